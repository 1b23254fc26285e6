namespace Quenmoor.Engine.Animation;

/// <summary>A joint of a skeleton in its set-up pose, relative to its parent.</summary>
public sealed class Bone
{
    public string Name = "";

    /// <summary>An index into the skeleton's bones; -1 for a root.</summary>
    public int Parent = -1;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;
}
