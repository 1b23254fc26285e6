using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>Rasterises the cast compactly: there are several hundred pictures, and all are downloaded.</summary>
public static class Ink
{
    private const int Quality = 76;

    /// <summary>Opacity is stored losslessly, and soft glows cost far less in steps too fine to see.</summary>
    private const int OpacityStep = 5;

    private static readonly byte[] Unchanged = [.. Enumerable.Range(0, 256).Select(level => (byte)level)];
    private static readonly byte[] Stepped =
    [
        .. Unchanged.Select(level => (byte)((level + OpacityStep / 2) / OpacityStep * OpacityStep)),
    ];

    public static Sprite Paint(string name, Vector2 size, string key, Action<SKCanvas> draw, float density) =>
        Art.Paint(
            name,
            size,
            key,
            canvas =>
            {
                using var filter = SKColorFilter.CreateTable(Stepped, Unchanged, Unchanged, Unchanged);
                using var stepping = new SKPaint { ColorFilter = filter };
                var saved = canvas.SaveLayer(stepping);
                draw(canvas);
                canvas.RestoreToCount(saved);
            },
            density,
            Quality
        );
}
