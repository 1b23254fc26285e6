using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>Decoded pictures by content. Over budget, the ones drawn longest ago are let go and decoded again on demand.</summary>
internal sealed class ImageCache(long budgetBytes)
{
    private readonly Dictionary<UInt128, Entry> _entries = [];
    private readonly Lock _gate = new();
    private long _clock;

    // Must hold all that one frame draws; the largest battle needs about 100 MB.
    public static ImageCache Shared { get; } = new(160L << 20);

    public long Bytes { get; private set; }

    /// <summary>Whether a GPU draws the pictures. It decodes them into textures of its own, so a decoded copy here would be a second.</summary>
    public bool LeftToGpu { get; set; }

    public Entry Find(UInt128 contentHash)
    {
        lock (_gate)
        {
            if (!_entries.TryGetValue(contentHash, out var entry))
                _entries[contentHash] = entry = new Entry();
            return entry;
        }
    }

    public SKImage? Use(Entry entry, byte[] encoded)
    {
        // Threads may race on the clock; eviction only needs a rough order.
        entry.LastUse = ++_clock;
        return entry.Image ?? (entry.IsDamaged ? null : Decode(entry, encoded));
    }

    private SKImage? Decode(Entry entry, byte[] encoded)
    {
        var image = Prepare(encoded);
        lock (_gate)
        {
            entry.IsDamaged = image is null;
            if (image is null || entry.Image is not null)
                return entry.Image;
            entry.Size = image.Info.BytesSize64;
            MakeRoom(entry.Size);
            Bytes += entry.Size;
            GC.AddMemoryPressure(entry.Size);
            return entry.Image = image;
        }
    }

    // Letting go of a picture that is left to the GPU lets the GPU's cache drop its texture too.
    private SKImage? Prepare(byte[] encoded)
    {
        var lazy = SKImage.FromEncodedData(encoded);
        if (LeftToGpu || lazy is null)
            return lazy;
        using (lazy)
            return lazy.ToRasterImage(ensurePixelData: true);
    }

    private void MakeRoom(long size)
    {
        while (Bytes + size > budgetBytes && _entries.Values.Where(e => e.Image is not null).MinBy(e => e.LastUse) is { } oldest)
        {
            // Another thread may be drawing it, so the finaliser frees it.
            oldest.Image = null;
            Bytes -= oldest.Size;
            GC.RemoveMemoryPressure(oldest.Size);
        }
    }

    internal sealed class Entry
    {
        public SKImage? Image { get; set; }
        public long Size { get; set; }
        public long LastUse { get; set; }
        public bool IsDamaged { get; set; }
    }
}
