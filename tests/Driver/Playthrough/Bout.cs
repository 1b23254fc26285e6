namespace Quenmoor.Driver;

/// <summary>One battle of the scripted player, with the day, the area being worked on and the party's power at the time.</summary>
public sealed record Bout(int Day, int Area, Bout.Kinds Kind, int TargetId, bool Won, int Power)
{
    public enum Kinds
    {
        /// <summary>A try at the next quest of the main line.</summary>
        Advance,

        /// <summary>A quest that was cleared before, or a daily one.</summary>
        Grind,
        Tower,
        Palace,
        Arena,
    }
}
