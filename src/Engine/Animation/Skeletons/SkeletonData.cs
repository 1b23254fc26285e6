namespace Quenmoor.Engine.Animation;

/// <summary>A cut-out figure: bones, the pictures on them, and motions. Canvas units, y up, degrees anticlockwise.</summary>
public sealed class SkeletonData : Asset
{
    /// <summary>Parents come before their children.</summary>
    [Wired]
    public Bone[] Bones = [];

    /// <summary>In draw order, back to front.</summary>
    [Wired]
    public Slot[] Slots = [];

    [Wired]
    public Motion[] Motions = [];

    public Motion? FindMotion(string name)
    {
        foreach (var motion in Motions)
            if (motion.Name == name)
                return motion;
        return null;
    }
}
