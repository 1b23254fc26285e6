namespace Quenmoor.Engine.Core;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Hooks never run on an inactive object; an exception in one is logged.</summary>
public abstract partial class Component : EngineObject
{
    [Wired]
    private bool _enabled = true;
    private bool _created;
    private bool _doomed;
    private bool _destroying;

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Owner is not null)
                Refresh();
        }
    }

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True from the request to destroy this component or its object.</summary>
    public bool IsDoomed => _doomed || Owner.IsDoomed;

    internal bool HasStarted { get; private set; }
    internal int UpdateSlot { get; set; } = -1;
    internal int LateUpdateSlot { get; set; } = -1;

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void Remove()
    {
        if (IsDoomed)
            return;
        _doomed = true;
        if (Owner.World is { } world)
            world.LifeCycle.QueueDestruction(this);
        else
            RemoveNow();
    }

    public void RemoveNow()
    {
        Owner?.World?.Stage.MarkChanged();
        RunDestroyed();
        FinishDestruction();
        Owner?.Detach(this);
    }

    public override string ToString() => $"{GetType().Name} on {Owner?.Path}";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component whose <see cref="OnCreated"/> ran.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPaused(bool paused) { }

    protected virtual void OnQuitting() { }

    /// <summary>Runs whichever of the create, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!_created && Owner.ActiveInHierarchy && !IsDoomed)
        {
            _created = true;
            Guard.Run(static component => component.OnCreated(), this);
        }

        if (!Owner.ActiveInHierarchy)
            StopAllTasks();
        if (!Owner.ActiveInHierarchy || !_enabled)
            Disable();
        else if (!IsActiveAndEnabled && !IsDoomed)
            Enable();
    }

    internal void RunStarted()
    {
        if (HasStarted || !IsActiveAndEnabled || IsDoomed)
            return;
        HasStarted = true;
        Guard.Run(static component => component.OnStarted(), this);
    }

    internal void RunFrame() => OnFrame();

    internal void RunLateFrame() => OnLateFrame();

    internal void RunPaused(bool paused) => OnPaused(paused);

    internal void RunQuitting() => OnQuitting();

    internal void Disable()
    {
        if (!IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = false;
        Owner.World!.LifeCycle.Leave(this);
        Owner.World.Stage.MarkChanged();
        Guard.Run(static component => component.OnDisabled(), this);
    }

    internal void RunDestroyed()
    {
        if (_destroying)
            return;
        _destroying = _doomed = true;
        Disable();
        if (_created)
            Guard.Run(static component => component.OnDestroyed(), this);
    }

    internal void FinishDestruction()
    {
        StopAllTasks();
        IsDestroyed = true;
    }

    private void Enable()
    {
        IsActiveAndEnabled = true;
        Owner.World!.LifeCycle.Enter(this);
        Owner.World.Stage.MarkChanged();
        Guard.Run(static component => component.OnEnabled(), this);
    }
}
