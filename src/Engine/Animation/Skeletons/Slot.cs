namespace Quenmoor.Engine.Animation;

/// <summary>A place in a skeleton's draw order, which shows one of its attachments on a bone.</summary>
public sealed class Slot
{
    public string Name = "";
    public int Bone;
    public Attachment[] Attachments = [];

    /// <summary>The attachment of the set-up pose; -1 for none.</summary>
    public int Shown;
    public Color Color = Color.White;
    public bool Additive;
}
