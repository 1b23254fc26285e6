using SkiaSharp;

namespace Quenmoor.Engine.UI;

/// <summary>A window onto a texture that repeats in all directions. It draws nothing without one.</summary>
public sealed class RawImage : Graphic
{
    [Wired(Optional = true)]
    public Texture? Texture { get; set; }

    /// <summary>The part that fills the rectangle, in texture sizes from the texture's bottom left.</summary>
    [Wired]
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    protected override void Draw(Painter painter, SKRect area, Color color)
    {
        if (Texture is null || UvRect.Width <= 0 || UvRect.Height <= 0)
            return;
        var (width, height) = (area.Width / UvRect.Width, area.Height / UvRect.Height);
        var tile = SKRect.Create(area.Left - UvRect.X * width, area.Bottom + (UvRect.Y - 1) * height, width, height);
        painter.DrawTiled(Texture, SKRect.Create(Texture.Width, Texture.Height), tile, area, color, Material);
    }
}
