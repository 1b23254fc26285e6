namespace Quenmoor.Client.Tutorial;

/// <summary>Marks a button or panel for one command of a tutorial script. Once the tutorial is over, items remove themselves.</summary>
public abstract class TutorialItemBase : Component
{
    [Wired]
    public TutorialEngine.TutorialControllerNames TargetControllerName { get; init; }

    /// <summary>Lower orders are used first.</summary>
    [Wired]
    public int Order { get; init; }

    public virtual void Exec() => TutorialManager.Instance.RemoveItem(this);

    public void Finaly()
    {
        CustomFinaly();
        Remove();
    }

    protected virtual void CustomFinaly() { }

    protected override void OnCreated()
    {
        if (TutorialManager.IsOver())
            Remove();
    }

    protected override void OnEnabled() => TutorialManager.Instance.AddItem(this);

    protected override void OnDisabled() => TutorialManager.Instance.RemoveItem(this);
}
