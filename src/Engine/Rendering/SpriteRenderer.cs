/*
 * Hands the sprite, tint and material to the painter, mirroring its transform first when a flip is
 * set.
 */
namespace Quenmoor.Engine.Rendering;

/// <summary>Draws a sprite at its own size and pivot, regardless of the object's rectangle.</summary>
public sealed class SpriteRenderer : Drawable, ITinted
{
    [Wired(Optional = true)]
    public Sprite? Sprite { get; set; }

    [Wired(Optional = true)]
    public Material? Material { get; set; }

    [Wired]
    public Color Color { get; set; } = Color.White;

    [Wired]
    public bool FlipX { get; set; }

    [Wired]
    public bool FlipY { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Color.A <= 0)
            return;
        // The scale is the left factor, so it applies before the existing transform: FlipX takes x
        // = 3 to -3 about the local origin, wherever the object stands.
        if (FlipX || FlipY)
            painter.Transform = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * painter.Transform;
        painter.DrawSprite(Sprite, Color, Material);
    }
}
