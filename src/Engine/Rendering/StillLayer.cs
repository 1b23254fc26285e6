using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// A large tiled picture, such as a field's backdrop, kept as the pixels it made once it is drawn alike two frames running.
/// A software GL then copies a surface's worth of pixels instead of filtering a texture of twice the size, and the pixels are
/// the same.
/// </summary>
internal sealed class StillLayer : IDisposable
{
    private static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest);

    /// <summary>
    /// What an opaque picture drawn later hides is left out of the copy only when it is at least this share of it: cutting
    /// around a small one costs more pieces than the pixels it spares.
    /// </summary>
    private const int LeastHiddenShare = 100;

    private readonly SKPaint _paint = new();
    private Key? _seen;
    private Key? _kept;
    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>The pixels copied since this was last set to 0.</summary>
    public long Copied { get; set; }

    /// <summary>
    /// Draws the kept pixels, if they are those of this picture, less those that the opaque pictures drawn later hide
    /// (rectangles of the surface).
    /// </summary>
    public bool TryDraw(SKCanvas canvas, in Key key, ReadOnlySpan<SKRect> hidden)
    {
        if (_kept != key || _image is null)
            return false;
        canvas.Save();
        canvas.ResetMatrix();
        CopyAround(canvas, key.Area, key.Area, hidden);
        canvas.Restore();
        return true;
    }

    /// <summary>
    /// A canvas to draw the picture on, in the surface's own space, when it was drawn alike last time; otherwise null, and the
    /// picture is drawn as it is.
    /// </summary>
    public SKCanvas? Start(GRContext gpu, in Key key)
    {
        var seen = _seen;
        _seen = key;
        if (seen != key)
            return null;
        Release();
        var info = new SKImageInfo(key.Area.Width, key.Area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (SKSurface.Create(gpu, budgeted: true, info) is not { } surface)
            return null;
        (_surface, _kept) = (surface, key);
        surface.Canvas.Clear(SKColors.Transparent);
        var matrix = (key.Transform * Matrix3x2.CreateTranslation(-key.Area.Left, -key.Area.Top)).ToSkia();
        surface.Canvas.SetMatrix(in matrix);
        return surface.Canvas;
    }

    /// <summary>Copies a part of the kept pixels, cut into the whole-pixel rectangles around each large enough hidden one.</summary>
    private void CopyAround(SKCanvas canvas, SKRectI area, SKRectI part, ReadOnlySpan<SKRect> hidden)
    {
        var least = (long)area.Width * area.Height / LeastHiddenShare;
        for (var i = 0; i < hidden.Length; i++)
        {
            var covered = SKRectI.Intersect(Within(hidden[i]), part);
            if (covered.IsEmpty || (long)covered.Width * covered.Height < least)
                continue;
            Span<SKRectI> around =
            [
                new(part.Left, part.Top, part.Right, covered.Top),
                new(part.Left, covered.Bottom, part.Right, part.Bottom),
                new(part.Left, covered.Top, covered.Left, covered.Bottom),
                new(covered.Right, covered.Top, part.Right, covered.Bottom),
            ];
            foreach (var piece in around)
            {
                if (piece is { Width: > 0, Height: > 0 })
                    CopyAround(canvas, area, piece, hidden[(i + 1)..]);
            }
            return;
        }
        var from = SKRect.Create(part.Left - area.Left, part.Top - area.Top, part.Width, part.Height);
        canvas.DrawImage(_image!, from, part, Copy, _paint);
        Copied += (long)part.Width * part.Height;
    }

    /// <summary>The whole pixels inside a rectangle of the surface.</summary>
    private static SKRectI Within(SKRect rectangle) =>
        new(
            (int)MathF.Ceiling(rectangle.Left),
            (int)MathF.Ceiling(rectangle.Top),
            (int)MathF.Floor(rectangle.Right),
            (int)MathF.Floor(rectangle.Bottom)
        );

    public void Finish()
    {
        _image = _surface?.Snapshot();
        // Over an opaque copy, blending would only read pixels back to throw them away.
        _paint.BlendMode = _image is not null && IsOpaque(_image) ? SKBlendMode.Src : SKBlendMode.SrcOver;
    }

    public void Dispose()
    {
        Release();
        _paint.Dispose();
    }

    private static bool IsOpaque(SKImage image)
    {
        var info = new SKImageInfo(image.Width, image.Height, SKColorType.Alpha8);
        var alpha = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* at = alpha)
            {
                if (!image.ReadPixels(info, (nint)at, info.RowBytes, 0, 0))
                    return false;
            }
        }
        return !alpha.AsSpan().ContainsAnyExcept(byte.MaxValue);
    }

    private void Release()
    {
        _image?.Dispose();
        _surface?.Dispose();
        (_image, _surface, _kept) = (null, null, null);
    }

    /// <summary>All that the pixels follow from; <see cref="Area"/> is where they lie on the surface.</summary>
    internal readonly record struct Key(
        Texture Texture,
        SKRect Pixels,
        SKRect Tile,
        SKRect Target,
        Matrix3x2 Transform,
        SKColor Color,
        ColorEffect Effect,
        SKBlendMode Blend,
        SKRectI Area
    );
}
