namespace Quenmoor.Engine.Animation;

/// <summary>A way into a state, taken once all that it names holds. Triggers and flags are given by their hashes.</summary>
public sealed record Transition(int To)
{
    public const int None = 0;

    public int Trigger { get; init; }
    public int Flag { get; init; }
    public bool FlagValue { get; init; } = true;

    /// <summary>Waits for the end of the clip, or of one of its loops.</summary>
    public bool AtEnd { get; init; }

    /// <summary>When off, a trigger for the state that is already playing is used up without effect.</summary>
    public bool Restarts { get; init; } = true;
}
