using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// Pictures gathered into meshes, one for each texture, blend and filtering. A picture joins an earlier mesh of its kind when
/// it overlaps nothing drawn since, so a crowd of figures from several sheets costs the drawing library, and a software GL's
/// set-up, about one call for each sheet rather than one for each change of sheet.
/// </summary>
internal sealed class SpriteBatch : IDisposable
{
    /// <summary>Meshes open at once; one more kind draws the earliest.</summary>
    private const int MaxMeshes = 16;

    private readonly SpriteMesh[] _meshes = [.. Enumerable.Range(0, MaxMeshes).Select(_ => new SpriteMesh())];
    private readonly SKPaint _paint = new();
    private int _open;
    private SKSizeI _surface = new(1, 1);

    public bool IsEmpty => _open == 0;

    /// <summary>The pictures added since <see cref="Begin"/>.</summary>
    public int Pictures { get; private set; }

    /// <summary>The surface pixels that they cover.</summary>
    public double Pixels { get; private set; }

    /// <summary>The surface's size, over which the meshes note what they cover.</summary>
    public void Begin(SKSizeI surface)
    {
        _surface = new SKSizeI(Math.Max(1, surface.Width), Math.Max(1, surface.Height));
        (Pictures, Pixels) = (0, 0);
    }

    /// <summary>
    /// Adds a region of a picture, stretched over a rectangle and then moved onto the surface, as its outline when it has one
    /// (in pixels from the region's top left); false when as many meshes are open as can be and none of them may take it, so
    /// that the earliest must be drawn first.
    /// </summary>
    public bool Add(
        SKImage image,
        SKSamplingOptions sampling,
        bool mipmapped,
        SKBlendMode blend,
        bool silhouette,
        in Matrix3x2 toSurface,
        SKRect pixels,
        SKRect target,
        SKColor color,
        ReadOnlySpan<Vector2> outline = default
    )
    {
        Span<SKPoint> texels = stackalloc SKPoint[SpriteOutline.MostCornersCut];
        Span<SKPoint> corners = stackalloc SKPoint[SpriteOutline.MostCornersCut];
        var outlined = outline.Length is >= 3 and <= SpriteOutline.MostCornersCut;
        var count = outlined ? outline.Length : 4;
        if (outlined)
        {
            var (across, down) = (target.Width / pixels.Width, target.Height / pixels.Height);
            for (var i = 0; i < outline.Length; i++)
            {
                var (u, v) = (outline[i].X, outline[i].Y);
                texels[i] = new SKPoint(pixels.Left + u, pixels.Top + v);
                corners[i] = Place(target.Left + u * across, target.Top + v * down, toSurface);
            }
        }
        else
        {
            (texels[0], texels[1]) = (new SKPoint(pixels.Left, pixels.Top), new SKPoint(pixels.Right, pixels.Top));
            (texels[2], texels[3]) = (new SKPoint(pixels.Right, pixels.Bottom), new SKPoint(pixels.Left, pixels.Bottom));
            corners[0] = Place(target.Left, target.Top, toSurface);
            corners[1] = Place(target.Right, target.Top, toSurface);
            corners[2] = Place(target.Right, target.Bottom, toSurface);
            corners[3] = Place(target.Left, target.Bottom, toSurface);
        }
        texels = texels[..count];
        corners = corners[..count];
        var cover = SpriteMesh.Cover.Of(corners, _surface);
        if (Joinable(image, mipmapped, blend, silhouette, count, cover) is not { } mesh)
        {
            if (_open == MaxMeshes)
                return false;
            mesh = _meshes[_open++];
            mesh.Start(image, sampling, mipmapped, blend, silhouette);
        }
        mesh.Add(corners, texels, color, cover);
        (Pictures, Pixels) = (Pictures + 1, Pixels + Area(corners));
        return true;
    }

    /// <summary>Draws what has been added, in order, with the canvas's matrix left to the caller.</summary>
    public void Flush(SKCanvas canvas)
    {
        for (var i = 0; i < _open; i++)
            _meshes[i].Draw(canvas, _paint);
        _open = 0;
    }

    /// <summary>Draws the earliest mesh, which nothing gathered since may go under.</summary>
    public void FlushEarliest(SKCanvas canvas)
    {
        var earliest = _meshes[0];
        earliest.Draw(canvas, _paint);
        Array.Copy(_meshes, 1, _meshes, 0, MaxMeshes - 1);
        _meshes[^1] = earliest;
        _open--;
    }

    public void Dispose() => _paint.Dispose();

    /// <summary>The latest mesh of the kind, if the picture may be drawn with it: over nothing that the later meshes cover.</summary>
    private SpriteMesh? Joinable(
        SKImage image,
        bool mipmapped,
        SKBlendMode blend,
        bool silhouette,
        int corners,
        in SpriteMesh.Cover cover
    )
    {
        for (var i = _open - 1; i >= 0; i--)
        {
            var mesh = _meshes[i];
            if (mesh.Takes(image, mipmapped, blend, silhouette, corners))
                return mesh;
            if (mesh.Covers(cover))
                return null;
        }
        return null;
    }

    private static double Area(ReadOnlySpan<SKPoint> corners)
    {
        var twice = 0d;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            twice += (double)from.X * to.Y - (double)to.X * from.Y;
        }
        return Math.Abs(twice) / 2;
    }

    private static SKPoint Place(float x, float y, in Matrix3x2 toSurface)
    {
        var point = Vector2.Transform(new Vector2(x, y), toSurface);
        return new SKPoint(point.X, point.Y);
    }
}
