using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>The engine's values in the drawing library's terms.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) =>
        new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static byte[] ToPng(this SKImage image)
    {
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A rectangle of an object's space (y up) in the painter's space (y down).</summary>
    public static SKRect ToPainter(this Rect rect) => new(rect.X, -(rect.Y + rect.Height), rect.X + rect.Width, -rect.Y);
}
