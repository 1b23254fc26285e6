using SkiaSharp;

namespace Quenmoor.Engine.Rendering;

/// <summary>One texture's pictures of a <see cref="SpriteBatch"/>, and the cells of the surface they cover.</summary>
internal sealed unsafe class SpriteMesh
{
    /// <summary>Corners a mesh may hold, as its indices are 16 bits.</summary>
    private const int MaxCorners = ushort.MaxValue;

    private const int FirstCorners = 256;

    /// <summary>The surface is noted in a grid of this many columns, one bit each, and of <see cref="GridRows"/> rows.</summary>
    private const int GridColumns = 32;

    private const int GridRows = 16;

    private readonly uint[] _covered = new uint[GridRows];
    private SKPoint[] _positions = new SKPoint[FirstCorners];
    private SKPoint[] _texels = new SKPoint[FirstCorners];
    private SKColor[] _colors = new SKColor[FirstCorners];
    private ushort[] _indices = new ushort[FirstCorners * 3 / 2];
    private SKImage? _image;
    private SKSamplingOptions _sampling;
    private bool _mipmapped;
    private SKBlendMode _blend;
    private bool _silhouette;
    private int _corners;
    private int _indexCount;

    public void Start(SKImage image, SKSamplingOptions sampling, bool mipmapped, SKBlendMode blend, bool silhouette)
    {
        (_image, _sampling, _mipmapped, _blend, _silhouette, _corners, _indexCount) = (
            image,
            sampling,
            mipmapped,
            blend,
            silhouette,
            0,
            0
        );
        Array.Clear(_covered);
    }

    /// <summary>Whether the mesh is of this kind and has room for a picture of as many corners.</summary>
    public bool Takes(SKImage image, bool mipmapped, SKBlendMode blend, bool silhouette, int corners) =>
        _image == image
        && _mipmapped == mipmapped
        && _blend == blend
        && _silhouette == silhouette
        && _corners + corners <= MaxCorners;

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

    /// <summary>Adds a convex picture, its corners in order around it, as a fan of triangles.</summary>
    public void Add(ReadOnlySpan<SKPoint> corners, ReadOnlySpan<SKPoint> texels, SKColor color, in Cover cover)
    {
        var triangles = corners.Length - 2;
        if (_corners + corners.Length > _positions.Length || _indexCount + triangles * 3 > _indices.Length)
            Grow(corners.Length, triangles * 3);
        var first = _corners;
        corners.CopyTo(_positions.AsSpan(first));
        texels.CopyTo(_texels.AsSpan(first));
        _colors.AsSpan(first, corners.Length).Fill(color);
        for (var i = 1; i <= triangles; i++)
        {
            _indices[_indexCount++] = (ushort)first;
            _indices[_indexCount++] = (ushort)(first + i);
            _indices[_indexCount++] = (ushort)(first + i + 1);
        }
        _corners += corners.Length;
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
            vertices = SkiaNative.Vertices(SKVertexMode.Triangles, _corners, positions, texels, colors, _indexCount, indices);
        paint.BlendMode = _blend;
        SkiaNative.SetShader(paint.Handle, shader);
        // Modulate multiplies the picture by each corner's colour, as a tint and an opacity do; a silhouette keeps only the
        // picture's coverage of the corners' colour.
        SkiaNative.DrawVertices(canvas.Handle, vertices, _silhouette ? SKBlendMode.DstIn : SKBlendMode.Modulate, paint.Handle);
        SkiaNative.SetShader(paint.Handle, 0);
        SkiaNative.Release(shader);
        SkiaNative.ReleaseVertices(vertices);
        (_corners, _indexCount, _image) = (0, 0, null);
    }

    private void Grow(int corners, int indices)
    {
        var size = Math.Max(_positions.Length * 2, _corners + corners);
        Array.Resize(ref _positions, size);
        Array.Resize(ref _texels, size);
        Array.Resize(ref _colors, size);
        Array.Resize(ref _indices, Math.Max(_indices.Length * 2, _indexCount + indices));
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
