/*
 * Draws a plain load whose size comes from a FillCount, as a reference to hold the engine's frames
 * against. The constructor turns the counts into a number of sprites, their side and a strip of
 * backdrop, and paints both images once, so Draw only issues draw calls. Draw advances a frame
 * counter that moves the sprites, and Dispose frees the images and the paint.
 */
using SkiaSharp;

namespace Quenmoor.Bench;

/// <summary>
/// The bare drawing library filling what a frame of the engine filled: as many pixels of a backdrop copied, then as many soft
/// round sprites as the frame had pictures, together covering as many pixels, moving a little each frame.
/// </summary>
public sealed class BareField : IDisposable
{
    private const int SpriteSide = 96;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Copy = new(SKFilterMode.Nearest);

    private readonly SKImage _backdrop;
    private readonly SKImage _sprite;
    /// <summary>
    /// Src replaces what is there without blending, so the backdrop costs a copy only.
    /// </summary>
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private readonly SKSizeI _surface;
    private readonly int _count;
    private readonly float _side;
    private readonly SKRect _copied;
    private int _frame;

    public BareField(FillCount fill, SKSizeI surface)
    {
        _surface = surface;
        _count = Math.Max(1, fill.Pictures);
        // Gives each sprite the average area: 400 pictures over 4,000,000 pixels are 10,000 each,
        // so a side of 100. The count is at least 1, which keeps this division defined for an
        // empty frame.
        _side = (float)Math.Sqrt(fill.Pixels / _count);
        _copied = SKRect.Create(
            surface.Width,
            Math.Min(surface.Height, (float)Math.Ceiling((double)fill.Copied / surface.Width))
        );
        _backdrop = Paint(surface.Width, surface.Height, SKColors.SkyBlue, SKColors.DarkOliveGreen);
        _sprite = Paint(SpriteSide, SpriteSide, SKColors.Gold, SKColors.Transparent);
    }

    public void Draw(SKCanvas canvas)
    {
        _frame++;
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(_backdrop, _copied, _copied, Copy, _copy);
        var (width, height) = (_surface.Width - _side, _surface.Height - _side);
        for (var i = 0; i < _count; i++)
        {
            // The remainders keep a sprite's whole square on the surface, as long as its side is
            // smaller than the surface.
            var (x, y) = ((i * 37 + _frame * 2) % width, (i * 91 + _frame) % height);
            canvas.DrawImage(_sprite, SKRect.Create(x, y, _side, _side), Smooth);
        }
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _sprite.Dispose();
        _copy.Dispose();
    }

    private static SKImage Paint(int width, int height, SKColor inner, SKColor outer)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(width / 2f, height / 2f),
            Math.Max(width, height) / 2f,
            [inner, outer],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        surface.Canvas.DrawPaint(paint);
        return surface.Snapshot();
    }
}
