namespace Quenmoor.Client.Tutorial;

/// <summary>
/// Where the tutorial's speakers stand while its object is shown, on a screen that has what the tutorial is about where they
/// usually stand. Of those for the current line, the one shown last counts, and one that names its lines before one that
/// does not.
/// </summary>
public sealed class TutorialStance : Component
{
    private static readonly List<TutorialStance> Shown = [];

    /// <summary>Each character slot's distance right of the balloon's middle.</summary>
    [Wired]
    public float[] SlotX { get; init; } = [];

    /// <summary>
    /// The character slots whose speakers stand aside, out of sight with their balloon tails, where no place shows them whole
    /// and clear of the screen's values. Their name plates stay, to tell who speaks, unless <see cref="Unnamed"/>.
    /// </summary>
    [Wired]
    public int[] Aside { get; init; } = [];

    /// <summary>Whether the name plates of those who stand aside go too, where no place leaves them clear of the screen's texts.</summary>
    [Wired]
    public bool Unnamed { get; init; }

    /// <summary>How much higher than usual the talk box stands, so that it leaves what the talk is about in view.</summary>
    [Wired]
    public float Raise { get; init; }

    /// <summary>The script whose <see cref="Lines"/> these are.</summary>
    [Wired]
    public TutorialEngine.TutorialControllerNames Script { get; init; }

    /// <summary>
    /// The talk lines of <see cref="Script"/> during which it counts, each by a piece of its text that no other line of the
    /// script has; none for every line.
    /// </summary>
    [Wired]
    public string[] Lines { get; init; } = [];

    /// <summary>The stance for a script's talk line, or none where the speakers stand as they were built.</summary>
    public static TutorialStance? For(TutorialController_Base? script, string line) =>
        Shown
            .Where(each =>
                each.Lines.Length == 0 || (TutorialEngine.IsController(script, each.Script) && each.Lines.Any(line.Contains))
            )
            .OrderBy(each => each.Lines.Length > 0)
            .LastOrDefault();

    protected override void OnCreated()
    {
        if (TutorialManager.IsOver())
            Remove();
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}
