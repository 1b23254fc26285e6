using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>One texture's pictures of a <see cref="SpriteBatch"/>, and the cells of the surface they cover.</summary>
internal sealed unsafe class SpriteMesh
{
    private const int MaxQuads = ushort.MaxValue / 4;
    private const int FirstQuads = 64;

    /// <summary>The surface is noted in a grid of this many columns, one bit each, and of <see cref="GridRows"/> rows.</summary>
    private const int GridColumns = 32;

    private const int GridRows = 16;

    private readonly uint[] _covered = new uint[GridRows];
    private SKPoint[] _positions = new SKPoint[FirstQuads * 4];
    private SKPoint[] _texels = new SKPoint[FirstQuads * 4];
    private SKColor[] _colors = new SKColor[FirstQuads * 4];
    private ushort[] _indices = Indices(FirstQuads);
    private SKImage? _image;
    private SKSamplingOptions _sampling;
    private bool _mipmapped;
    private SKBlendMode _blend;
    private bool _silhouette;
    private int _quads;

    public void Start(SKImage image, SKSamplingOptions sampling, bool mipmapped, SKBlendMode blend, bool silhouette)
    {
        (_image, _sampling, _mipmapped, _blend, _silhouette, _quads) = (image, sampling, mipmapped, blend, silhouette, 0);
        Array.Clear(_covered);
    }

    public bool Takes(SKImage image, bool mipmapped, SKBlendMode blend, bool silhouette) =>
        _image == image && _mipmapped == mipmapped && _blend == blend && _silhouette == silhouette && _quads < MaxQuads;

    /// <summary>Whether a picture with that cover may overlap one of this mesh; it may only where they share a cell.</summary>
    public bool Covers(in Cover cover)
    {
        for (var row = cover.FirstRow; row <= cover.LastRow; row++)
        {
            if ((_covered[row] & cover.Columns) != 0)
                return true;
        }
        return false;
    }

    public void Add(ReadOnlySpan<SKPoint> corners, SKRect pixels, SKColor color, in Cover cover)
    {
        if (_quads == _colors.Length / 4)
            Grow();
        var at = _quads++ * 4;
        corners.CopyTo(_positions.AsSpan(at, 4));
        _texels[at] = new SKPoint(pixels.Left, pixels.Top);
        _texels[at + 1] = new SKPoint(pixels.Right, pixels.Top);
        _texels[at + 2] = new SKPoint(pixels.Right, pixels.Bottom);
        _texels[at + 3] = new SKPoint(pixels.Left, pixels.Bottom);
        _colors.AsSpan(at, 4).Fill(color);
        for (var row = cover.FirstRow; row <= cover.LastRow; row++)
            _covered[row] |= cover.Columns;
    }

    public void Draw(SKCanvas canvas, SKPaint paint)
    {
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
        paint.BlendMode = _blend;
        SkiaNative.SetShader(paint.Handle, shader);
        // Modulate multiplies the picture by each corner's colour, as a tint and an opacity do; a silhouette keeps only the
        // picture's coverage of the corners' colour.
        SkiaNative.DrawVertices(canvas.Handle, vertices, _silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate, paint.Handle);
        SkiaNative.SetShader(paint.Handle, 0);
        SkiaNative.Release(shader);
        SkiaNative.ReleaseVertices(vertices);
        (_quads, _image) = (0, null);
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

    /// <summary>The cells of the surface grid that a picture's bounds touch.</summary>
    public readonly record struct Cover(int FirstRow, int LastRow, uint Columns)
    {
        public static Cover Of(ReadOnlySpan<SKPoint> corners, SKSizeI surface)
        {
            var (least, most) = (corners[0], corners[0]);
            foreach (var corner in corners[1..])
            {
                least = new SKPoint(MathF.Min(least.X, corner.X), MathF.Min(least.Y, corner.Y));
                most = new SKPoint(MathF.Max(most.X, corner.X), MathF.Max(most.Y, corner.Y));
            }
            var (first, last) = (Cell(least.X, surface.Width, GridColumns), Cell(most.X, surface.Width, GridColumns));
            var columns = (uint)((2UL << last) - (1UL << first));
            return new Cover(Cell(least.Y, surface.Height, GridRows), Cell(most.Y, surface.Height, GridRows), columns);
        }

        private static int Cell(float at, int length, int cells) => Math.Clamp((int)(at * cells / length), 0, cells - 1);
    }
}
