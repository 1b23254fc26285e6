namespace Quenmoor.Engine.Animation;

/// <summary>One bone's keys. Position and rotation add to the set-up pose; scale multiplies it.</summary>
public sealed class BoneTrack
{
    public int Bone;
    public Key<Vector2>[] Position = [];
    public Key<float>[] Rotation = [];
    public Key<Vector2>[] Scale = [];
}
