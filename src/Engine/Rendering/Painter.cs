using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>What a drawable paints with. Its methods apply the inherited opacity and allocate nothing once warm.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Plain filtering starts to shimmer when a picture shrinks to less than about half its width.</summary>
    private const float MipmapBelowAreaRatio = 0.2f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Blending two levels doubles the texture reads, which a software renderer feels in a crowd of small figures.
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Tints _tints = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private (SKColor Color, ColorEffect Effect, SKBlendMode Blend) _imageState = (
        SKColors.Transparent,
        default,
        SKBlendMode.Clear
    );
    private Matrix3x2 _transform;
    private float _pixelsPerArea;

    /// <summary>A painter for drawing outside a renderer, in the canvas's present space.</summary>
    public Painter(SKCanvas canvas)
    {
        Canvas = canvas;
        var m = canvas.TotalMatrix;
        Transform = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    internal Painter() { }

    public SKCanvas Canvas { get; internal set; } = null!;

    /// <summary>Where pictures are drawn from when the canvas is on a GPU.</summary>
    internal GpuPictures? Uploads { get; set; }

    /// <summary>The opacity inherited from canvas groups; whoever draws on <see cref="Canvas"/> directly applies it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>From the space being painted to the surface's pixels. A drawable may change it and need not put it back.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            _transform = value;
            _pixelsPerArea = MathF.Abs(value.GetDeterminant());
            var matrix = value.ToSkia();
            Canvas.SetMatrix(in matrix);
        }
    }

    /// <summary>Draws a sprite at its logical size with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint, Material? material = null)
    {
        var size = sprite.Size;
        DrawSprite(
            sprite,
            SKRect.Create(-sprite.Pivot.X * size.X, (sprite.Pivot.Y - 1) * size.Y, size.X, size.Y),
            tint,
            material
        );
    }

    public void DrawSprite(Sprite sprite, SKRect target, Color tint, Material? material = null) =>
        DrawTexture(sprite.Texture, sprite.Pixels, target, tint, material);

    public void DrawTexture(Texture texture, SKRect pixels, SKRect target, Color tint, Material? material = null)
    {
        var shrunk = IsShrunk(pixels, target);
        if (ImageOf(texture, shrunk) is { } image)
            Blit(image, pixels, target, shrunk, ImagePaint(tint, material));
    }

    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks only when the target is too small for it.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, Color tint, Material? material = null) =>
        BlitSliced(sprite, target, ImagePaint(tint, material));

    /// <summary>Repeats a texture region, one copy lying on <paramref name="tile"/>, until it covers the target.</summary>
    public void DrawTiled(Texture texture, SKRect pixels, SKRect tile, SKRect target, Color tint, Material? material = null)
    {
        var shrunk = IsShrunk(pixels, tile);
        if (tile.Width < 1 || tile.Height < 1 || ImageOf(texture, shrunk) is not { } image)
            return;
        var paint = ImagePaint(tint, material);
        var left = tile.Left + MathF.Floor((target.Left - tile.Left) / tile.Width) * tile.Width;
        var top = tile.Top + MathF.Floor((target.Top - tile.Top) / tile.Height) * tile.Height;
        Canvas.Save();
        Canvas.ClipRect(target);
        for (var y = top; y < target.Bottom; y += tile.Height)
        {
            for (var x = left; x < target.Right; x += tile.Width)
                Blit(image, pixels, new SKRect(x, y, x + tile.Width, y + tile.Height), shrunk, paint);
        }
        Canvas.Restore();
    }

    public void FillRect(SKRect target, Color color, Material? material = null)
    {
        _shapePaint.Color = Resolve(color, material);
        _shapePaint.BlendMode = BlendOf(material);
        Canvas.DrawRect(target, _shapePaint);
    }

    public void Dispose()
    {
        _tints.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        DisposeTextResources();
    }

    /// <summary>Erases from the current layer whatever the sprite does not cover.</summary>
    internal void KeepInside(Sprite shape, SKRect target) =>
        BlitSliced(shape, target, ImagePaint(SKColors.White, ColorEffect.None, SKBlendMode.DstIn));

    private static SKBlendMode BlendOf(Material? material) =>
        material is { Additive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private SKColor Resolve(Color tint, Material? material)
    {
        var color = material is null ? tint : tint * material.Color;
        return new Color(color.R, color.G, color.B, color.A * Alpha).ToSkia();
    }

    private SKPaint ImagePaint(Color tint, Material? material) =>
        ImagePaint(Resolve(tint, material), material?.Effect ?? ColorEffect.None, BlendOf(material));

    private SKPaint ImagePaint(SKColor color, ColorEffect effect, SKBlendMode blend)
    {
        if (_imageState == (color, effect, blend))
            return _imagePaint;
        _imageState = (color, effect, blend);
        _imagePaint.Color = color;
        _imagePaint.ColorFilter = _tints.Get(color, effect);
        _imagePaint.BlendMode = blend;
        return _imagePaint;
    }

    private bool IsShrunk(SKRect pixels, SKRect target) =>
        target.Width * target.Height * _pixelsPerArea < pixels.Width * pixels.Height * MipmapBelowAreaRatio;

    private SKImage? ImageOf(Texture texture, bool mipmapped) =>
        Uploads is null ? texture.Image : Uploads.Get(texture, mipmapped);

    private void Blit(SKImage image, SKRect pixels, SKRect target, bool shrunk, SKPaint paint) =>
        Canvas.DrawImage(image, pixels, target, shrunk ? Mipmapped : Smooth, paint);

    private void BlitSliced(Sprite sprite, SKRect target, SKPaint paint)
    {
        if (ImageOf(sprite.Texture, mipmapped: false) is not { } image)
            return;
        var (border, pixels, density) = (sprite.Border, sprite.Pixels, sprite.PixelsPerUnit);
        var fit = Vector2.Min(
            Vector2.One,
            new Vector2(target.Width, target.Height) / Vector2.Max(border.Size, new Vector2(float.Epsilon))
        );
        Span<float> fromX =
        [
            pixels.Left,
            pixels.Left + border.Left * density,
            pixels.Right - border.Right * density,
            pixels.Right,
        ];
        Span<float> fromY =
        [
            pixels.Top,
            pixels.Top + border.Top * density,
            pixels.Bottom - border.Bottom * density,
            pixels.Bottom,
        ];
        Span<float> toX = [target.Left, target.Left + border.Left * fit.X, target.Right - border.Right * fit.X, target.Right];
        Span<float> toY = [target.Top, target.Top + border.Top * fit.Y, target.Bottom - border.Bottom * fit.Y, target.Bottom];
        KeepMiddle(fromX);
        KeepMiddle(fromY);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (cell is { Width: > 0, Height: > 0 })
                    Canvas.DrawImage(
                        image,
                        new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]),
                        cell,
                        Smooth,
                        paint
                    );
            }
        }
    }

    /// <summary>A sprite that is all border, such as a pill's two caps, still needs a sliver to stretch.</summary>
    private static void KeepMiddle(Span<float> cuts)
    {
        if (cuts[2] <= cuts[1])
            (cuts[1], cuts[2]) = (cuts[1] - 0.05f, cuts[1] + 0.05f);
    }
}
