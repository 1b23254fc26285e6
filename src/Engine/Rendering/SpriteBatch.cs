using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>
/// Pictures of one texture that follow one another in the draw order, drawn as one mesh. A crowd of figures from one sheet
/// then costs the drawing library, and a software GL's set-up, about what one figure costs.
/// </summary>
internal sealed unsafe class SpriteBatch : IDisposable
{
    private const int MaxQuads = ushort.MaxValue / 4;
    private const int FirstQuads = 256;

    private readonly SKPaint _paint = new();
    private SKPoint[] _positions = new SKPoint[FirstQuads * 4];
    private SKPoint[] _texels = new SKPoint[FirstQuads * 4];
    private SKColor[] _colors = new SKColor[FirstQuads * 4];
    private ushort[] _indices = Indices(FirstQuads);
    private SKImage? _image;
    private SKSamplingOptions _sampling;
    private bool _mipmapped;
    private SKBlendMode _blend;
    private int _quads;

    public bool IsEmpty => _quads == 0;

    /// <summary>Adds a region of a picture, stretched over a rectangle and then moved onto the surface.</summary>
    public bool Add(
        SKImage image,
        SKSamplingOptions sampling,
        bool mipmapped,
        SKBlendMode blend,
        in Matrix3x2 toSurface,
        SKRect pixels,
        SKRect target,
        SKColor color
    )
    {
        if (_quads > 0 && (_image != image || _mipmapped != mipmapped || _blend != blend || _quads == MaxQuads))
            return false;
        if (_quads == _colors.Length / 4)
            Grow();
        (_image, _sampling, _mipmapped, _blend) = (image, sampling, mipmapped, blend);
        var at = _quads++ * 4;
        _positions[at] = Place(target.Left, target.Top, toSurface);
        _positions[at + 1] = Place(target.Right, target.Top, toSurface);
        _positions[at + 2] = Place(target.Right, target.Bottom, toSurface);
        _positions[at + 3] = Place(target.Left, target.Bottom, toSurface);
        _texels[at] = new SKPoint(pixels.Left, pixels.Top);
        _texels[at + 1] = new SKPoint(pixels.Right, pixels.Top);
        _texels[at + 2] = new SKPoint(pixels.Right, pixels.Bottom);
        _texels[at + 3] = new SKPoint(pixels.Left, pixels.Bottom);
        _colors.AsSpan(at, 4).Fill(color);
        return true;
    }

    /// <summary>Draws what has been added, with the canvas's matrix left to the caller.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (_quads == 0)
            return;
        var sampling = _sampling;
        var shader = SkiaNative.ImageShader(_image!.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, null);
        nint vertices;
        fixed (
            SKPoint* positions = _positions,
                texels = _texels
        )
        fixed (SKColor* colors = _colors)
        fixed (ushort* indices = _indices)
            vertices = SkiaNative.Vertices(SKVertexMode.Triangles, _quads * 4, positions, texels, colors, _quads * 6, indices);
        _paint.BlendMode = _blend;
        SkiaNative.SetShader(_paint.Handle, shader);
        // Modulate multiplies the picture by each corner's colour, as a tint and an opacity do.
        SkiaNative.DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, _paint.Handle);
        SkiaNative.SetShader(_paint.Handle, 0);
        SkiaNative.Release(shader);
        SkiaNative.ReleaseVertices(vertices);
        (_quads, _image) = (0, null);
    }

    public void Dispose() => _paint.Dispose();

    private static SKPoint Place(float x, float y, in Matrix3x2 toSurface)
    {
        var point = Vector2.Transform(new Vector2(x, y), toSurface);
        return new SKPoint(point.X, point.Y);
    }

    private static ushort[] Indices(int quads)
    {
        var indices = new ushort[quads * 6];
        for (var quad = 0; quad < quads; quad++)
        {
            var (at, corner) = (quad * 6, (ushort)(quad * 4));
            (indices[at], indices[at + 1], indices[at + 2]) = (corner, (ushort)(corner + 1), (ushort)(corner + 2));
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (corner, (ushort)(corner + 2), (ushort)(corner + 3));
        }
        return indices;
    }

    private void Grow()
    {
        var quads = Math.Min(_colors.Length / 2, MaxQuads);
        Array.Resize(ref _positions, quads * 4);
        Array.Resize(ref _texels, quads * 4);
        Array.Resize(ref _colors, quads * 4);
        _indices = Indices(quads);
    }
}
