namespace Quenmoor.Engine.Animation;

/// <summary>One slot's keys: which attachment shows (-1 for none), and a colour that multiplies the slot's own.</summary>
public sealed class SlotTrack
{
    public int Slot;
    public Key<int>[] Attachment = [];
    public Key<Color>[] Color = [];
}
