namespace Quenmoor.Engine.Animation;

/// <summary>A named, keyed movement of a skeleton. Whatever it does not key stays in the set-up pose.</summary>
public sealed class Motion
{
    public string Name = "";
    public float Duration;
    public BoneTrack[] Bones = [];
    public SlotTrack[] Slots = [];

    /// <summary>Named moments, sorted by time.</summary>
    public Key<string>[] Events = [];
}
