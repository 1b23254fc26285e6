/*
 * Fits the screen into a surface at its own proportions, centred to within a pixel, and converts
 * points between the two, flipping y because the screen counts it upwards.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>Where the screen lies in a surface of any size; the surface's origin is top left.</summary>
public readonly record struct Letterbox(SKRect Area)
{
    public static Letterbox Fit(int width, int height)
    {
        // The tighter axis sets the scale; the other gets the bars.
        var scale = MathF.Min((float)width / Screen.Width, (float)height / Screen.Height);
        var size = new SKSize(MathF.Round(Screen.Width * scale), MathF.Round(Screen.Height * scale));
        var corner = new SKPoint(MathF.Floor((width - size.Width) / 2), MathF.Floor((height - size.Height) / 2));
        return new Letterbox(SKRect.Create(corner, size));
    }

    public Matrix3x2 ScreenToSurface =>
        new(Area.Width / Screen.Width, 0, 0, -Area.Height / Screen.Height, Area.Left, Area.Bottom);

    /// <summary>
    /// Undoes ScreenToSurface. Points in the bars are not clamped and land outside the screen's
    /// range.
    /// </summary>
    public Vector2 ToScreen(Vector2 surfacePoint) =>
        new(
            (surfacePoint.X - Area.Left) / Area.Width * Screen.Width,
            (Area.Bottom - surfacePoint.Y) / Area.Height * Screen.Height
        );
}
