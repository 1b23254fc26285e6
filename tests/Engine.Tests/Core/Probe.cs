/*
 * Records each life cycle hook of a component in a list that several probes can share, which makes
 * their relative order visible, and then passes the hook's name to an optional handler.
 */
namespace Quenmoor.Engine.Tests.Core;

/// <summary>Writes its hooks into a shared trace as "name.hook".</summary>
public sealed class Probe(List<string> trace) : Component
{
    public Action<string>? OnHook { get; set; }

    protected override void OnCreated() => Note("create");

    protected override void OnEnabled() => Note("enable");

    protected override void OnStarted() => Note("start");

    protected override void OnFrame() => Note("update");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisabled() => Note("disable");

    protected override void OnDestroyed() => Note("destroy");

    private void Note(string hook)
    {
        // Recorded before the handler runs, so a handler that throws still leaves its entry.
        trace.Add($"{Owner.Name}.{hook}");
        OnHook?.Invoke(hook);
    }
}
