using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>Draws worlds onto a surface of any size, letterboxed, at the surface's own resolution.</summary>
public sealed class Renderer : IDisposable
{
    private const long DecodeCacheBytes = 1L << 20;

    /// <summary>About a sixth of a crowded battle: enough for the GPU to start on, and the flushes cost next to nothing.</summary>
    public const int PicturesPerHandOver = 100;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DrawList _list = new();
    private readonly Painter _painter = new();
    private readonly GpuPictures? _uploads;
    private readonly Stack<int> _openClips = [];
    private readonly List<int> _hiderPositions = [];
    private readonly List<SKRect> _hiders = [];
    private Matrix3x2 _screenToSurface;

    public Renderer() { }

    /// <summary>A renderer for surfaces of one GPU, which keeps the pictures it draws as textures there.</summary>
    public Renderer(GRContext gpu)
    {
        _uploads = new GpuPictures(gpu);
        _painter.Uploads = _uploads;
    }

    /// <summary>
    /// Called after every <see cref="PicturesPerHandOver"/> pictures, once what they drew is on the canvas. A software GL fills a frame's pixels only when
    /// it is flushed, so a surface that flushes here has its fill threads at work on the first part of a frame while the rest is
    /// drawn. It is also called before anything reads pixels back, which makes the GPU draw what is recorded.
    /// </summary>
    public Action? HandOver
    {
        get => _painter.HandOver;
        init => _painter.HandOver = value;
    }

    /// <summary>For a surface on a GPU: pictures then live only as its textures, decoded when first drawn.</summary>
    public static void LeavePicturesToGpu()
    {
        ImageCache.Shared.LeftToGpu = true;
        // Decoded pixels are only a step on the way into a texture, which the GPU keeps: what this cache holds of them is a
        // second copy.
        SKGraphics.SetResourceCacheTotalByteLimit(DecodeCacheBytes);
    }

    /// <summary>Draws a world on the processor; no window is needed.</summary>
    public static SKImage Capture(World world, float scale = 1)
    {
        var info = new SKImageInfo((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(info);
        using var renderer = new Renderer();
        renderer.Draw(world, surface.Canvas, info.Width, info.Height);
        return surface.Snapshot();
    }

    public static byte[] CapturePng(World world, float scale = 1)
    {
        using var image = Capture(world, scale);
        return image.ToPng();
    }

    /// <summary>What the last frame's pictures filled, for comparing a frame with the bare drawing of as many pixels.</summary>
    public FillCount LastFill => _painter.Filled;

    /// <summary>Lets go of the textures of the pictures that the last frame did not draw.</summary>
    public void DropUndrawnPictures() => _uploads?.DropUndrawn();

    public void Draw(World world, SKCanvas canvas, int width, int height)
    {
        world.MakeCurrent();
        var letterbox = Letterbox.Fit(width, height);
        _screenToSurface = letterbox.ScreenToSurface;
        _painter.Canvas = canvas;
        _uploads?.Sweep();
        _list.Collect(world);
        FindHiders();

        canvas.Clear(SKColors.Black);
        canvas.Save();
        canvas.ClipRect(letterbox.Area);
        if (world.System<RenderSystem>().Background is var background && background != Color.Black)
            canvas.DrawColor(background.ToSkia(), SKBlendMode.SrcOver);
        for (int i = 0, hider = 0; i < _list.Count; i++)
        {
            while (hider < _hiderPositions.Count && _hiderPositions[hider] <= i)
                hider++;
            _painter.HideUnder(_hiders, hider);
            Draw(_list[i]);
            if (HandOver is { } handOver && (i + 1) % PicturesPerHandOver == 0)
            {
                _painter.Flush();
                handOver();
            }
        }
        _painter.Flush();
        _painter.HideUnder(_hiders, _hiders.Count);
        UseClip(DrawList.NoMask);
        canvas.Restore();
    }

    public void Dispose()
    {
        _painter.Dispose();
        _uploads?.Dispose();
    }

    /// <summary>The surface's rectangles that opaque pictures outside any mask cover, less a pixel for their soft edges.</summary>
    private void FindHiders()
    {
        _hiderPositions.Clear();
        _hiders.Clear();
        for (var i = 0; i < _list.Count; i++)
        {
            ref readonly var item = ref _list[i];
            if (
                item is not { Alpha: >= 1, Clip: DrawList.NoMask, Drawable: Image image }
                || image.Hides() is not { IsEmpty: false } hides
            )
                continue;
            var toSurface = FlipY * item.ToScreen * _screenToSurface;
            if (toSurface is not { M12: 0, M21: 0 })
                continue;
            var area = toSurface.ToSkia().MapRect(hides);
            area.Inflate(-1, -1);
            if (area is { Width: > 0, Height: > 0 })
            {
                _hiderPositions.Add(i);
                _hiders.Add(area);
            }
        }
    }

    private void Draw(in DrawList.Entry item)
    {
        if (item.Alpha <= 0 || item.ToScreen.GetDeterminant() == 0)
            return;
        UseClip(item.Clip);
        _painter.Alpha = item.Alpha;
        PaintIn(item.ToScreen);
        Guard.Run(static job => job.Drawable.Draw(job.Painter), (item.Drawable, Painter: _painter));
    }

    private void PaintIn(Matrix3x2 toScreen) => _painter.Transform = FlipY * toScreen * _screenToSurface;

    private void UseClip(int clip)
    {
        while (_openClips.TryPeek(out var innermost) && !Encloses(innermost, clip))
        {
            ref readonly var closing = ref _list.ClipAt(_openClips.Pop());
            PaintIn(closing.ToScreen);
            closing.Mask.End(_painter);
        }
        Open(clip);
    }

    private void Open(int clip)
    {
        if (clip == DrawList.NoMask || (_openClips.TryPeek(out var innermost) && innermost == clip))
            return;
        ref readonly var opening = ref _list.ClipAt(clip);
        Open(opening.Outer);
        PaintIn(opening.ToScreen);
        opening.Mask.Begin(_painter);
        _openClips.Push(clip);
    }

    private bool Encloses(int outer, int clip) =>
        clip != DrawList.NoMask && (clip == outer || Encloses(outer, _list.ClipAt(clip).Outer));
}
