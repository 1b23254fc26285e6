using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// Pictures made textures of one GPU once, and kept within its texture budget. Drawn as they are, lazy or decoded, each draw
/// would make the GPU look its texture up again, which a crowded frame feels.
/// </summary>
internal sealed class GpuPictures(GRContext context) : IDisposable
{
    private const float WithLevels = 4 / 3f;

    private readonly Dictionary<ImageCache.Entry, Upload> _uploads = [];

    // A painter may still hold a texture let go during the frame, to draw it with others at the frame's end.
    private readonly List<SKImage> _released = [];
    private readonly long _budget = context.GetResourceCacheLimit();
    private long _bytes;

    public GRContext Context => context;
    private long _frame;

    /// <summary>The picture as a texture, with levels when it is to be drawn shrunk; null when the bytes are damaged.</summary>
    public SKImage? Get(Texture texture, bool mipmapped)
    {
        if (texture.Image is not { } source)
            return null;
        var entry = texture.Cached;
        if (_uploads.TryGetValue(entry, out var upload))
        {
            if (upload.Source == source && (upload.Mipmapped || !mipmapped))
            {
                upload.LastDrawn = _frame;
                return upload.Image;
            }
            Release(entry, upload);
        }
        if (source.ToTextureImage(context, mipmapped) is not { } image)
            return source;
        var size = (long)(image.Info.BytesSize64 * (mipmapped ? WithLevels : 1));
        MakeRoom(size);
        _uploads[entry] = new Upload(source, image, mipmapped, size) { LastDrawn = _frame };
        _bytes += size;
        return image;
    }

    /// <summary>Starts a frame, and lets go of the textures of pictures that the cache has let go.</summary>
    public void Sweep()
    {
        _frame++;
        DisposeReleased();
        foreach (var (entry, upload) in _uploads)
        {
            if (entry.Image != upload.Source)
                Release(entry, upload);
        }
    }

    public void DropUndrawn()
    {
        foreach (var (entry, upload) in _uploads)
        {
            if (upload.LastDrawn < _frame)
                Release(entry, upload);
        }
        DisposeReleased();
    }

    public void Dispose()
    {
        foreach (var image in _uploads.Values.Select(upload => upload.Image).Concat(_released))
            image.Dispose();
        _uploads.Clear();
        _released.Clear();
        _bytes = 0;
    }

    // What this frame draws stays, even over the budget: dropping it would upload it again and again.
    private void MakeRoom(long size)
    {
        while (
            _bytes + size > _budget
            && _uploads.Where(pair => pair.Value.LastDrawn < _frame).MinBy(pair => pair.Value.LastDrawn)
                is { Value: not null } oldest
        )
            Release(oldest.Key, oldest.Value);
    }

    private void DisposeReleased()
    {
        foreach (var image in _released)
            image.Dispose();
        _released.Clear();
    }

    private void Release(ImageCache.Entry entry, Upload upload)
    {
        _released.Add(upload.Image);
        _uploads.Remove(entry);
        _bytes -= upload.Size;
    }

    private sealed class Upload(SKImage source, SKImage image, bool mipmapped, long size)
    {
        public SKImage Source { get; } = source;
        public SKImage Image { get; } = image;
        public bool Mipmapped { get; } = mipmapped;
        public long Size { get; } = size;
        public long LastDrawn { get; set; }
    }
}
