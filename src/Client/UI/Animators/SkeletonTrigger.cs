namespace kvt;

/// <summary>The marked moments of a motion; each member's name is the event's name.</summary>
public enum SkeletonTrigger
{
    effect,
    attack,
}
