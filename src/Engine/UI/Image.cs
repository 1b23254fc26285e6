using SkiaSharp;

namespace Quenmoor.Engine.UI;

/// <summary>A sprite in a rectangle; without a sprite, a plain fill.</summary>
public sealed class Image : Graphic
{
    private (SKRect Area, float Sweep, SKPath Path)? _wedge;

    [Wired(Optional = true)]
    public Sprite? Sprite { get; set; }

    [Wired]
    public ImageType Type { get; set; }

    /// <summary>Fits the picture into the rectangle, about the pivot, instead of stretching it.</summary>
    [Wired]
    public bool PreserveAspect { get; set; }

    /// <summary>Draws nothing, instead of a plain fill, while there is no sprite: for pictures that code loads later.</summary>
    [Wired]
    public bool HideWhenEmpty { get; set; }

    [Wired]
    public FillMethod FillMethod { get; set; }

    [Wired]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    private Sprite? Shown => Material?.Sprite ?? Sprite;

    /// <summary>Gives the object the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Shown is { } sprite)
            Owner.Size = sprite.Size;
    }

    protected override void Draw(Painter painter, SKRect area, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0 || (Shown is null && HideWhenEmpty) || painter.Rejects(area))
            return;
        if (PreserveAspect && Shown is { } sprite && Type is ImageType.Simple or ImageType.Filled)
            area = FitAboutPivot(area, sprite.Size);
        if (Type != ImageType.Filled || FillAmount >= 1)
            DrawWhole(painter, area, color);
        else if (FillAmount > 0 && CropsToFill(painter))
        {
            painter.Crop = Filled(area);
            try
            {
                DrawWhole(painter, area, color);
            }
            finally
            {
                painter.Crop = null;
            }
        }
        else if (FillAmount > 0)
        {
            painter.Canvas.Save();
            try
            {
                ClipToFill(painter.Canvas, area);
                painter.Unbatched = true;
                DrawWhole(painter, area, color);
            }
            finally
            {
                painter.Unbatched = false;
                painter.Canvas.Restore();
            }
        }
    }

    /// <summary>The rectangle, in the painter's space, that it certainly paints over with opaque pixels; empty when none.</summary>
    internal SKRect Hides()
    {
        if (Shown is not { Opaque: { } opaque } sprite || Material is not null || (Color * StateTint).A < 1 || PreserveAspect)
            return SKRect.Empty;
        if (Type == ImageType.Tiled || (Type == ImageType.Filled && FillAmount < 1))
            return SKRect.Empty;
        var area = Owner.Rect.ToPainter();
        var size = new Vector2(area.Width, area.Height);
        // As the slicing does: a border keeps its size unless the rectangle is too small for it.
        var scale =
            Type != ImageType.Simple && sprite.Border != default
                ? Vector2.Min(Vector2.One, size / Vector2.Max(sprite.Border.Size, new Vector2(float.Epsilon)))
                : size / sprite.Size;
        // Filtering blends the outermost opaque texels with the clear ones beyond, so a texel more is left uncovered.
        var edge = Vector2.One / sprite.PixelsPerUnit;
        var hidden = new SKRect(
            area.Left + (opaque.Left + edge.X) * scale.X,
            area.Top + (opaque.Top + edge.Y) * scale.Y,
            area.Right - (opaque.Right + edge.X) * scale.X,
            area.Bottom - (opaque.Bottom + edge.Y) * scale.Y
        );
        return hidden is { Width: > 0, Height: > 0 } ? hidden : SKRect.Empty;
    }

    private static SKRect FitAboutPivot(SKRect area, Vector2 size)
    {
        var fitted = size * MathF.Min(area.Width / size.X, area.Height / size.Y);
        var (x, y) = (fitted.X / area.Width, fitted.Y / area.Height);
        return new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y);
    }

    private void DrawWhole(Painter painter, SKRect area, Color color)
    {
        if (Shown is not { } sprite)
            painter.FillRect(area, color, Material);
        else if (Type == ImageType.Tiled)
            painter.DrawTiled(
                sprite.Texture,
                sprite.Pixels,
                SKRect.Create(area.Left, area.Top, sprite.Size.X, sprite.Size.Y),
                area,
                color,
                Material
            );
        else if (Type != ImageType.Simple && sprite.Border != default)
            painter.DrawSliced(sprite, area, color, Material);
        else
            painter.DrawSprite(sprite, area, color, Material);
    }

    private void ClipToFill(SKCanvas canvas, SKRect area)
    {
        if (FillMethod is FillMethod.Clockwise or FillMethod.Anticlockwise)
        {
            canvas.ClipPath(Wedge(area, FillAmount * (FillMethod == FillMethod.Clockwise ? 360 : -360)), antialias: true);
            return;
        }
        canvas.ClipRect(Filled(area), antialias: true);
    }

    // A mesh cut to the fill costs far less than a picture drawn alone under a clip, and only its cut edge is harder.
    private bool CropsToFill(Painter painter) =>
        Shown is not null && FillMethod is not (FillMethod.Clockwise or FillMethod.Anticlockwise) && painter.Crops(Material);

    /// <summary>The part of the rectangle that a linear fill covers.</summary>
    private SKRect Filled(SKRect area)
    {
        var (width, height) = (area.Width * FillAmount, area.Height * FillAmount);
        return FillMethod switch
        {
            FillMethod.FromLeft => area with { Right = area.Left + width },
            FillMethod.FromRight => area with { Left = area.Right - width },
            FillMethod.FromBottom => area with { Top = area.Bottom - height },
            _ => area with { Bottom = area.Top + height },
        };
    }

    private SKPath Wedge(SKRect area, float sweep)
    {
        if (_wedge is { } known && (known.Area, known.Sweep) == (area, sweep))
            return known.Path;
        _wedge?.Path.Dispose();
        using var builder = new SKPathBuilder();
        builder.MoveTo(area.MidX, area.MidY);
        builder.ArcTo(SKRect.Inflate(area, area.Width / 2, area.Height / 2), -90, sweep, false);
        builder.Close();
        _wedge = (area, sweep, builder.Detach());
        return _wedge.Value.Path;
    }
}
