/*
 * Caches one Skia colour filter per pair of tint and effect. Get answers from the dictionary and
 * calls Create only for a new pair. The cache owns its filters: callers must not dispose them, nor
 * keep them across a later Get, which may empty a full cache.
 */
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>Colour filters by tint and effect, kept so that drawing allocates nothing.</summary>
internal sealed class Tints : IDisposable
{
    private const int Capacity = 4096;

    private readonly Dictionary<(uint Tint, ColorEffect Effect), SKColorFilter> _filters = [];

    /// <summary>The filter for a tint, whose alpha is ignored; null when it would change nothing.</summary>
    public SKColorFilter? Get(SKColor tint, ColorEffect effect)
    {
        tint = tint.WithAlpha(byte.MaxValue);
        if (tint == SKColors.White && effect == ColorEffect.None)
            return null;
        if (_filters.TryGetValue(((uint)tint, effect), out var filter))
            return filter;
        // Dispose doubles as the flush and leaves the object usable.
        if (_filters.Count == Capacity)
            Dispose();
        return _filters[((uint)tint, effect)] = Create(tint, effect);
    }

    public void Dispose()
    {
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }

    /// <summary>
    /// The tint is opaque here, so each filter keeps the picture's own alpha.
    /// </summary>
    private static SKColorFilter Create(SKColor tint, ColorEffect effect) =>
        effect switch
        {
            ColorEffect.Grayscale => SKColorFilter.CreateColorMatrix([
                .. Luma(tint.Red),
                .. Luma(tint.Green),
                .. Luma(tint.Blue),
                0,
                0,
                0,
                1,
                0,
            ]),
            ColorEffect.Silhouette => SKColorFilter.CreateBlendMode(tint, SKBlendMode.SrcIn),
            _ => SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate),
        };

    /// <summary>
    /// One matrix row: the source's brightness times the tint's channel. A channel of 128 gives
    /// about 0.150, 0.295 and 0.057.
    /// </summary>
    private static float[] Luma(byte channel) => [0.299f * channel / 255, 0.587f * channel / 255, 0.114f * channel / 255, 0, 0];
}
