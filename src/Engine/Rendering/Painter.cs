using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>What a drawable paints with. Its methods apply the inherited opacity and allocate nothing once warm.</summary>
public sealed partial class Painter : IDisposable
{
    /// <summary>Plain filtering starts to shimmer when a picture shrinks to less than about half its width.</summary>
    private const float MipmapBelowAreaRatio = 0.2f;

    /// <summary>
    /// Below this many pixels on the surface a picture is drawn as a rectangle even when it has an outline: what its clear
    /// corners would cost to fill is less than what its outline's triangles cost to set up.
    /// </summary>
    private const float OutlinedPixels = 2000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    // Blending two levels doubles the texture reads, which a software renderer feels in a crowd of small figures.
    private static readonly SKSamplingOptions Mipmapped = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Tints _tints = new();
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private (SKColor Color, ColorEffect Effect, SKBlendMode Blend) _imageState = (
        SKColors.Transparent,
        default,
        SKBlendMode.Clear
    );
    private readonly SpriteBatch? _batch;
    private readonly StillLayer _still = new();
    private SKCanvas _canvas = null!;
    private List<SKRect> _hiders = [];
    private int _firstHider;
    private Matrix3x2 _transform;
    private float _pixelsPerArea;

    // A batch needs neither the matrix nor the clip set for each picture, so both are only brought up to date on demand.
    private bool _matrixApplied;
    private SKRect? _clip;

    /// <summary>A painter for drawing outside a renderer, in the canvas's present space.</summary>
    public Painter(SKCanvas canvas)
    {
        Canvas = canvas;
        var m = canvas.TotalMatrix;
        Transform = new Matrix3x2(m.ScaleX, m.SkewY, m.SkewX, m.ScaleY, m.TransX, m.TransY);
    }

    /// <summary>A renderer's painter, which gathers pictures of one texture into one call.</summary>
    internal Painter() => _batch = new SpriteBatch();

    /// <summary>Whoever draws on it directly sees everything painted so far already there.</summary>
    public SKCanvas Canvas
    {
        get
        {
            Flush();
            if (!_matrixApplied)
            {
                var matrix = _transform.ToSkia();
                _canvas.SetMatrix(in matrix);
                _matrixApplied = true;
            }
            _clip = null;
            return _canvas;
        }
        internal set
        {
            (_canvas, _matrixApplied, _clip) = (value, false, null);
            _batch?.Begin(value.DeviceClipBounds.Size);
            _still.Copied = 0;
        }
    }

    /// <summary>What was filled since the canvas was set.</summary>
    internal FillCount Filled => new(_batch?.Pictures ?? 0, _batch?.Pixels ?? 0, _still.Copied);

    /// <summary>The renderer's <see cref="Renderer.HandOver"/>.</summary>
    internal Action? HandOver { get; set; }

    /// <summary>Where pictures are drawn from when the canvas is on a GPU.</summary>
    internal GpuPictures? Uploads { get; set; }

    /// <summary>The opacity inherited from canvas groups; whoever draws on <see cref="Canvas"/> directly applies it.</summary>
    public float Alpha { get; internal set; } = 1;

    /// <summary>From the space being painted to the surface's pixels. A drawable may change it and need not put it back.</summary>
    public Matrix3x2 Transform
    {
        get => _transform;
        set
        {
            (_transform, _matrixApplied) = (value, false);
            _pixelsPerArea = MathF.Abs(value.GetDeterminant());
        }
    }

    /// <summary>Draws a sprite at its logical size with its pivot on the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint, Material? material = null)
    {
        var size = sprite.Size;
        DrawSprite(
            sprite,
            SKRect.Create(-sprite.Pivot.X * size.X, (sprite.Pivot.Y - 1) * size.Y, size.X, size.Y),
            tint,
            material
        );
    }

    public void DrawSprite(Sprite sprite, SKRect target, Color tint, Material? material = null) =>
        DrawTexture(sprite.Texture, sprite.Pixels, target, tint, material, sprite.Outline);

    public void DrawTexture(Texture texture, SKRect pixels, SKRect target, Color tint, Material? material = null) =>
        DrawTexture(texture, pixels, target, tint, material, []);

    private void DrawTexture(Texture texture, SKRect pixels, SKRect target, Color tint, Material? material, Vector2[] outline)
    {
        var shrunk = IsShrunk(pixels, target);
        if (Batches(material))
            Batch(texture, pixels, target, shrunk, Resolve(tint, material), BlendOf(material), IsSilhouette(material), outline);
        else
        {
            Flush();
            if (ImageOf(texture, shrunk) is { } image)
                Blit(image, pixels, target, shrunk, ImagePaint(tint, material));
        }
    }

    /// <summary>Stretches a sprite's middle and keeps its border, which shrinks only when the target is too small for it.</summary>
    public void DrawSliced(Sprite sprite, SKRect target, Color tint, Material? material = null)
    {
        if (Batches(material))
            BlitSliced(sprite, target, Resolve(tint, material), BlendOf(material), IsSilhouette(material));
        else
        {
            Flush();
            BlitSliced(sprite, target, ImagePaint(tint, material));
        }
    }

    /// <summary>Repeats a texture region, one copy lying on <paramref name="tile"/>, until it covers the target.</summary>
    public void DrawTiled(Texture texture, SKRect pixels, SKRect tile, SKRect target, Color tint, Material? material = null)
    {
        var shrunk = IsShrunk(pixels, tile);
        if (tile.Width < 1 || tile.Height < 1 || ImageOf(texture, shrunk) is not { } image)
            return;
        var paint = ImagePaint(tint, material);
        var canvas = Canvas;
        if (Uploads is { } gpu && StillKey(texture, pixels, tile, target, paint) is { } key)
        {
            var hidden = CollectionsMarshal.AsSpan(_hiders)[_firstHider..];
            if (_still.TryDraw(canvas, key, hidden))
                return;
            if (_still.Start(gpu.Context, key) is { } kept)
            {
                Tile(kept, image, pixels, tile, target, shrunk, paint);
                // Finishing reads pixels back, which makes the GPU draw all that is recorded: the frame is handed over first.
                HandOver?.Invoke();
                _still.Finish();
                if (_still.TryDraw(canvas, key, hidden))
                    return;
            }
        }
        Tile(canvas, image, pixels, tile, target, shrunk, paint);
    }

    private static void Tile(
        SKCanvas canvas,
        SKImage image,
        SKRect pixels,
        SKRect tile,
        SKRect target,
        bool shrunk,
        SKPaint paint
    )
    {
        var left = tile.Left + MathF.Floor((target.Left - tile.Left) / tile.Width) * tile.Width;
        var top = tile.Top + MathF.Floor((target.Top - tile.Top) / tile.Height) * tile.Height;
        canvas.Save();
        canvas.ClipRect(target);
        for (var y = top; y < target.Bottom; y += tile.Height)
        {
            for (var x = left; x < target.Right; x += tile.Width)
                canvas.DrawImage(
                    image,
                    pixels,
                    new SKRect(x, y, x + tile.Width, y + tile.Height),
                    shrunk ? Mipmapped : Smooth,
                    paint
                );
        }
        canvas.Restore();
    }

    /// <summary>What a tiled picture that covers a quarter of the clip or more is kept by; null for a smaller one.</summary>
    private StillLayer.Key? StillKey(Texture texture, SKRect pixels, SKRect tile, SKRect target, SKPaint paint)
    {
        var clip = _canvas.DeviceClipBounds;
        var area = SKRectI.Intersect(SKRectI.Ceiling(_transform.ToSkia().MapRect(target), outwards: true), clip);
        if ((long)area.Width * area.Height * 4 < (long)clip.Width * clip.Height || area.IsEmpty)
            return null;
        return new StillLayer.Key(
            texture,
            pixels,
            tile,
            target,
            _transform,
            paint.Color,
            _imageState.Effect,
            paint.BlendMode,
            area
        );
    }

    public void FillRect(SKRect target, Color color, Material? material = null)
    {
        _shapePaint.Color = Resolve(color, material);
        _shapePaint.BlendMode = BlendOf(material);
        Canvas.DrawRect(target, _shapePaint);
    }

    public void Dispose()
    {
        Flush();
        _batch?.Dispose();
        _still.Dispose();
        _tints.Dispose();
        _imagePaint.Dispose();
        _shapePaint.Dispose();
        DisposeTextResources();
    }

    /// <summary>Erases from the current layer whatever the sprite does not cover.</summary>
    internal void KeepInside(Sprite shape, SKRect target)
    {
        Flush();
        BlitSliced(shape, target, ImagePaint(SKColors.White, ColorEffect.None, SKBlendMode.DstIn));
    }

    /// <summary>
    /// Draws each picture by itself. A rectangle drawn alone under a soft-edged clip is cut to the clip's edges, which a mesh
    /// is not, so the edge pixels would differ.
    /// </summary>
    internal bool Unbatched { get; set; }

    /// <summary>
    /// The part of the present space that pictures gathered into meshes are cut to, as by a hard-edged clip; whether they
    /// are is <see cref="Crops"/>.
    /// </summary>
    internal SKRect? Crop { get; set; }

    /// <summary>Whether pictures drawn with the material are gathered into meshes, and so cut to <see cref="Crop"/>.</summary>
    internal bool Crops(Material? material) => Batches(material);

    /// <summary>
    /// What opaque pictures drawn later than the present one hide, on the surface, from <paramref name="first"/> on: the
    /// pictures gathered into meshes leave it out.
    /// </summary>
    internal void HideUnder(List<SKRect> hiders, int first) => (_hiders, _firstHider) = (hiders, first);

    /// <summary>Whether a rectangle of the present space certainly falls outside the clip.</summary>
    internal bool Rejects(SKRect area)
    {
        var clip = _clip ??= _canvas.DeviceClipBounds;
        var (a, b) = (
            Vector2.Transform(new Vector2(area.Left, area.Top), _transform),
            Vector2.Transform(new Vector2(area.Right, area.Bottom), _transform)
        );
        var (c, d) = (
            Vector2.Transform(new Vector2(area.Right, area.Top), _transform),
            Vector2.Transform(new Vector2(area.Left, area.Bottom), _transform)
        );
        var (least, most) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        return most.X <= clip.Left || least.X >= clip.Right || most.Y <= clip.Top || least.Y >= clip.Bottom || area.IsEmpty;
    }

    /// <summary>Draws the pictures gathered so far.</summary>
    internal void Flush()
    {
        if (_batch is not { IsEmpty: false })
            return;
        // The batch's corners are already on the surface.
        _canvas.ResetMatrix();
        _batch.Flush(_canvas);
        _matrixApplied = false;
    }

    private static SKBlendMode BlendOf(Material? material) =>
        material is { Additive: true } ? SKBlendMode.Plus : SKBlendMode.SrcOver;

    private SKColor Resolve(Color tint, Material? material)
    {
        var color = material is null ? tint : tint * material.Color;
        return new Color(color.R, color.G, color.B, color.A * Alpha).ToSkia();
    }

    private SKPaint ImagePaint(Color tint, Material? material) =>
        ImagePaint(Resolve(tint, material), material?.Effect ?? ColorEffect.None, BlendOf(material));

    private SKPaint ImagePaint(SKColor color, ColorEffect effect, SKBlendMode blend)
    {
        if (_imageState == (color, effect, blend))
            return _imagePaint;
        _imageState = (color, effect, blend);
        _imagePaint.Color = color;
        _imagePaint.ColorFilter = _tints.Get(color, effect);
        _imagePaint.BlendMode = blend;
        return _imagePaint;
    }

    // Grey needs a colour filter of its own, which a mesh cannot vary from one picture to the next.
    private bool Batches(Material? material) =>
        _batch is not null && !Unbatched && (material?.Effect ?? ColorEffect.None) != ColorEffect.Grayscale;

    private static bool IsSilhouette(Material? material) => material is { Effect: ColorEffect.Silhouette };

    private void Batch(
        Texture texture,
        SKRect pixels,
        SKRect target,
        bool shrunk,
        SKColor color,
        SKBlendMode blend,
        bool silhouette,
        Vector2[] outline
    )
    {
        // Neither blend changes the surface where the colour is transparent.
        if (color.Alpha == 0 || Rejects(target) || ImageOf(texture, shrunk) is not { } image)
            return;
        Gather(image, shrunk, blend, silhouette, pixels, target, color, outline);
    }

    private void Gather(
        SKImage image,
        bool shrunk,
        SKBlendMode blend,
        bool silhouette,
        SKRect pixels,
        SKRect target,
        SKColor color,
        Vector2[]? outline = null
    )
    {
        var whole = pixels;
        if (Crop is { } crop && !CutTo(crop, ref pixels, ref target))
            return;
        var piece = new Piece(image, shrunk, blend, silhouette, color, outline ?? [], whole);
        if (_firstHider < _hiders.Count && _transform is { M12: 0, M21: 0 })
            GatherUnhidden(piece, pixels, target, _firstHider);
        else
            Join(piece, pixels, target);
    }

    /// <summary>Leaves out what an opaque picture drawn later hides, cutting the rest into the rectangles around it.</summary>
    private void GatherUnhidden(in Piece piece, SKRect pixels, SKRect target, int hider)
    {
        var (from, to) = (
            Vector2.Transform(new Vector2(target.Left, target.Top), _transform),
            Vector2.Transform(new Vector2(target.Right, target.Bottom), _transform)
        );
        var drawn = new SKRect(
            MathF.Min(from.X, to.X),
            MathF.Min(from.Y, to.Y),
            MathF.Max(from.X, to.X),
            MathF.Max(from.Y, to.Y)
        );
        for (; hider < _hiders.Count; hider++)
        {
            var hidden = _hiders[hider];
            if (
                hidden.Left >= drawn.Right
                || hidden.Right <= drawn.Left
                || hidden.Top >= drawn.Bottom
                || hidden.Bottom <= drawn.Top
            )
                continue;
            var (top, bottom) = (MathF.Max(drawn.Top, hidden.Top), MathF.Min(drawn.Bottom, hidden.Bottom));
            Span<SKRect> around =
            [
                new(drawn.Left, drawn.Top, drawn.Right, top),
                new(drawn.Left, bottom, drawn.Right, drawn.Bottom),
                new(drawn.Left, top, MathF.Min(hidden.Left, drawn.Right), bottom),
                new(MathF.Max(hidden.Right, drawn.Left), top, drawn.Right, bottom),
            ];
            foreach (var part in around)
            {
                if (part is not { Width: > 0, Height: > 0 })
                    continue;
                // The same share of the picture as of the surface, whichever way the picture is flipped.
                var x = Shares(part.Left, part.Right, from.X, to.X);
                var y = Shares(part.Top, part.Bottom, from.Y, to.Y);
                GatherUnhidden(piece, Within(pixels, x, y), Within(target, x, y), hider + 1);
            }
            return;
        }
        Join(piece, pixels, target);
    }

    /// <summary>Keeps the part of a picture inside the crop; false when none is.</summary>
    private static bool CutTo(SKRect crop, ref SKRect pixels, ref SKRect target)
    {
        var kept = SKRect.Intersect(target, crop);
        if (kept is not { Width: > 0, Height: > 0 })
            return false;
        var x = Shares(kept.Left, kept.Right, target.Left, target.Right);
        var y = Shares(kept.Top, kept.Bottom, target.Top, target.Bottom);
        pixels = Within(pixels, x, y);
        target = kept;
        return true;
    }

    private static (float Least, float Most) Shares(float least, float most, float from, float to)
    {
        var (a, b) = ((least - from) / (to - from), (most - from) / (to - from));
        return (MathF.Min(a, b), MathF.Max(a, b));
    }

    /// <summary>The part of a rectangle between two shares of its width and two of its height.</summary>
    private static SKRect Within(SKRect whole, (float Least, float Most) x, (float Least, float Most) y) =>
        new(
            Lerp(whole.Left, whole.Right, x.Least),
            Lerp(whole.Top, whole.Bottom, y.Least),
            Lerp(whole.Left, whole.Right, x.Most),
            Lerp(whole.Top, whole.Bottom, y.Most)
        );

    private static float Lerp(float from, float to, float share) => from + (to - from) * share;

    private void Join(in Piece piece, SKRect pixels, SKRect target)
    {
        var sampling = piece.Shrunk ? Mipmapped : Smooth;
        var (image, shrunk, blend, silhouette, color, _, _) = piece;
        var outline = Outlined(piece, pixels, target) ? piece.Outline : [];
        if (_batch!.Add(image, sampling, shrunk, blend, silhouette, _transform, pixels, target, color, outline))
            return;
        // The batch's corners are already on the surface.
        _canvas.ResetMatrix();
        _batch.FlushEarliest(_canvas);
        _matrixApplied = false;
        _batch.Add(image, sampling, shrunk, blend, silhouette, _transform, pixels, target, color, outline);
    }

    /// <summary>
    /// Whether a picture is drawn inside its outline: only whole, as its outline is of all of it; and only unshrunk, as a
    /// picture's levels blend its pixels further than the outline spares.
    /// </summary>
    private bool Outlined(in Piece piece, SKRect pixels, SKRect target) =>
        piece.Outline.Length > 0
        && !piece.Shrunk
        && pixels == piece.Whole
        && target.Width * target.Height * _pixelsPerArea >= OutlinedPixels;

    /// <summary>What a picture is drawn with, whichever part of it is; <see cref="Whole"/> is the region the outline is of.</summary>
    private readonly record struct Piece(
        SKImage Image,
        bool Shrunk,
        SKBlendMode Blend,
        bool Silhouette,
        SKColor Color,
        Vector2[] Outline,
        SKRect Whole
    );

    private bool IsShrunk(SKRect pixels, SKRect target) =>
        target.Width * target.Height * _pixelsPerArea < pixels.Width * pixels.Height * MipmapBelowAreaRatio;

    private SKImage? ImageOf(Texture texture, bool mipmapped) =>
        Uploads is null ? texture.Image : Uploads.Get(texture, mipmapped);

    private void Blit(SKImage image, SKRect pixels, SKRect target, bool shrunk, SKPaint paint) =>
        Canvas.DrawImage(image, pixels, target, shrunk ? Mipmapped : Smooth, paint);

    private void BlitSliced(Sprite sprite, SKRect target, SKPaint paint)
    {
        Span<SKRect> from = stackalloc SKRect[9];
        Span<SKRect> to = stackalloc SKRect[9];
        if (ImageOf(sprite.Texture, mipmapped: false) is not { } image)
            return;
        for (int cell = 0, cells = Slice(sprite, target, from, to); cell < cells; cell++)
            Canvas.DrawImage(image, from[cell], to[cell], Smooth, paint);
    }

    private void BlitSliced(Sprite sprite, SKRect target, SKColor color, SKBlendMode blend, bool silhouette)
    {
        Span<SKRect> from = stackalloc SKRect[9];
        Span<SKRect> to = stackalloc SKRect[9];
        if (color.Alpha == 0 || Rejects(target) || ImageOf(sprite.Texture, mipmapped: false) is not { } image)
            return;
        for (int cell = 0, cells = Slice(sprite, target, from, to); cell < cells; cell++)
            Gather(image, shrunk: false, blend, silhouette, from[cell], to[cell], color);
    }

    /// <summary>The nine cells of a sliced sprite that have an area, as regions of its texture and of the target.</summary>
    private static int Slice(Sprite sprite, SKRect target, Span<SKRect> from, Span<SKRect> to)
    {
        var (border, pixels, density) = (sprite.Border, sprite.Pixels, sprite.PixelsPerUnit);
        var fit = Vector2.Min(
            Vector2.One,
            new Vector2(target.Width, target.Height) / Vector2.Max(border.Size, new Vector2(float.Epsilon))
        );
        Span<float> fromX =
        [
            pixels.Left,
            pixels.Left + border.Left * density,
            pixels.Right - border.Right * density,
            pixels.Right,
        ];
        Span<float> fromY =
        [
            pixels.Top,
            pixels.Top + border.Top * density,
            pixels.Bottom - border.Bottom * density,
            pixels.Bottom,
        ];
        Span<float> toX = [target.Left, target.Left + border.Left * fit.X, target.Right - border.Right * fit.X, target.Right];
        Span<float> toY = [target.Top, target.Top + border.Top * fit.Y, target.Bottom - border.Bottom * fit.Y, target.Bottom];
        KeepMiddle(fromX);
        KeepMiddle(fromY);
        var cells = 0;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new SKRect(toX[column], toY[row], toX[column + 1], toY[row + 1]);
                if (cell is { Width: > 0, Height: > 0 })
                {
                    from[cells] = new SKRect(fromX[column], fromY[row], fromX[column + 1], fromY[row + 1]);
                    to[cells++] = cell;
                }
            }
        }
        return cells;
    }

    /// <summary>A sprite that is all border, such as a pill's two caps, still needs a sliver to stretch.</summary>
    private static void KeepMiddle(Span<float> cuts)
    {
        if (cuts[2] <= cuts[1])
            (cuts[1], cuts[2]) = (cuts[1] - 0.05f, cuts[1] + 0.05f);
    }
}
