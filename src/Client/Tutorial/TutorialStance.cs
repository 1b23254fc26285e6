namespace Quenmoor.Client.Tutorial;

/// <summary>
/// Where the tutorial's speakers stand while its object is shown, on a screen that has what the tutorial is about where they
/// usually stand. The one shown last counts.
/// </summary>
public sealed class TutorialStance : Component
{
    private static readonly List<TutorialStance> Shown = [];

    /// <summary>Each character slot's distance right of the balloon's middle.</summary>
    [Wired]
    public float[] SlotX { get; init; } = [];

    public static float[]? Current => Shown.Count > 0 ? Shown[^1].SlotX : null;

    protected override void OnCreated()
    {
        if (TutorialManager.IsOver())
            Remove();
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
