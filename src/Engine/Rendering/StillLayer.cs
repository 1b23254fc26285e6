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

    private readonly SKPaint _paint = new();
    private Key? _seen;
    private Key? _kept;
    private SKSurface? _surface;
    private SKImage? _image;

    /// <summary>Draws the kept pixels, if they are those of this picture.</summary>
    public bool TryDraw(SKCanvas canvas, in Key key)
    {
        if (_kept != key || _image is null)
            return false;
        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_image, key.Area.Left, key.Area.Top, Copy, _paint);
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
