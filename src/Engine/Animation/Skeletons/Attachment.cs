namespace Quenmoor.Engine.Animation;

/// <summary>A picture on a bone. The sprite's pivot sits at <see cref="Position"/>.</summary>
public sealed class Attachment
{
    public Sprite Sprite = null!;
    public Vector2 Position;
    public float Rotation;
    public Vector2 Scale = Vector2.One;
}
