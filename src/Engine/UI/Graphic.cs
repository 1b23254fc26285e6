using SkiaSharp;

namespace Quenmoor.Engine.UI;

/// <summary>Something that is drawn in its object's rectangle and can be hit there.</summary>
public abstract class Graphic : Drawable, ITinted
{
    [Wired]
    public Color Color { get; set; } = Color.White;

    [Wired(Optional = true)]
    public Material? Material { get; set; }

    /// <summary>Whether the pointer hits it, however transparent it is.</summary>
    [Wired]
    public bool RaycastTarget { get; set; } = true;

    /// <summary>How far beyond the rectangle it is still hit, to give a small picture a large target.</summary>
    [Wired]
    public float HitMargin { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>The shading by which a control shows its state.</summary>
    internal Color StateTint { get; set; } = Color.White;

    protected internal sealed override void Draw(Painter painter)
    {
        if (Color.A > 0)
            Draw(painter, Owner.Rect.ToPainter(), Color * StateTint);
    }

    protected abstract void Draw(Painter painter, SKRect area, Color color);
}
