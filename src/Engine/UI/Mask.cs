using SkiaSharp;

namespace Quenmoor.Engine.UI;

/// <summary>Shows, and lets the pointer hit, only those parts of its descendants that lie within its rectangle.</summary>
public sealed class Mask : Component
{
    private SKRoundRect? _rounded;

    /// <summary>Half the size gives a circle.</summary>
    [Wired]
    public float CornerRadius { get; set; }

    /// <summary>A sprite, sliced over the rectangle, whose opacity cuts the picture further. It costs an extra layer.</summary>
    [Wired(Optional = true)]
    public Sprite? Shape { get; set; }

    internal void Begin(Painter painter)
    {
        var area = Owner.Rect.ToPainter();
        painter.Canvas.Save();
        if (CornerRadius > 0)
        {
            (_rounded ??= new SKRoundRect()).SetRect(area, CornerRadius, CornerRadius);
            painter.Canvas.ClipRoundRect(_rounded, antialias: true);
        }
        else
            painter.Canvas.ClipRect(area);
        if (Shape is not null)
            painter.Canvas.SaveLayer();
    }

    internal void End(Painter painter)
    {
        if (Shape is not null)
        {
            painter.KeepInside(Shape, Owner.Rect.ToPainter());
            painter.Canvas.Restore();
        }
        painter.Canvas.Restore();
    }
}
