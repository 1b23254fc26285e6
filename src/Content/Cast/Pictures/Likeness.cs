using SkiaSharp;

namespace Quenmoor.Content.Cast;

/// <summary>
/// A figure as it reads at the size of a list's icon: its outline, and the colours of a coarse grid over it.
/// Two figures can be told apart when either differs enough.
/// </summary>
public sealed class Likeness
{
    /// <summary>The height of the picture in pixels; a figure of about 245 units stands about 40 tall in it.</summary>
    public const int Side = 48;

    /// <summary>Share of the outlines' union that only one of them covers.</summary>
    /// <remarks>
    /// Both limits are set by eye on the contact sheets: a knight of silver and blue with a helmet beside one of silver and
    /// blue with pale hair (0.13 and 16) was the closest pair that a stranger would muddle.
    /// </remarks>
    public const float DistinctOutline = 0.2f;

    /// <summary>Mean colour difference (CIE 1976) over the grid's cells that both cover.</summary>
    public const float DistinctColour = 16.5f;

    private const int Columns = 4;
    private const int Rows = 6;
    private const float Zoom = 0.17f;

    private readonly bool[] _covered = new bool[Side * Side];
    private readonly Vector3?[] _cells = new Vector3?[Columns * Rows];

    public Likeness(Figure figure)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(Side / 2f, Side - 2);
            canvas.Scale(Zoom);
            figure.Draw(canvas, figure.Moves.Strike());
        }
        var sums = new (Vector3 Lab, int Count)[_cells.Length];
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            var pixel = bitmap.GetPixel(x, y);
            if (pixel.Alpha < 128)
                continue;
            _covered[y * Side + x] = true;
            var cell = y * Rows / Side * Columns + x * Columns / Side;
            sums[cell] = (sums[cell].Lab + Lab(pixel), sums[cell].Count + 1);
        }
        for (var cell = 0; cell < _cells.Length; cell++)
            _cells[cell] = sums[cell].Count * Columns * Rows > Side * Side / 8 ? sums[cell].Lab / sums[cell].Count : null;
    }

    public float OutlineDifference(Likeness other)
    {
        var (both, either) = (0, 0);
        for (var pixel = 0; pixel < _covered.Length; pixel++)
        {
            both += _covered[pixel] && other._covered[pixel] ? 1 : 0;
            either += _covered[pixel] || other._covered[pixel] ? 1 : 0;
        }
        return 1 - (float)both / Math.Max(1, either);
    }

    public float ColourDifference(Likeness other)
    {
        var shared = _cells
            .Zip(other._cells, (mine, theirs) => mine is { } a && theirs is { } b ? Vector3.Distance(a, b) : (float?)null)
            .OfType<float>()
            .ToList();
        return shared.Count == 0 ? 0 : shared.Average();
    }

    public bool IsDistinctFrom(Likeness other) =>
        OutlineDifference(other) >= DistinctOutline || ColourDifference(other) >= DistinctColour;

    /// <summary>CIE L*a*b* of an sRGB colour under daylight.</summary>
    private static Vector3 Lab(SKColor colour)
    {
        static float Linear(byte channel) =>
            channel / 255f is var c && c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        var (r, g, b) = (Linear(colour.Red), Linear(colour.Green), Linear(colour.Blue));
        var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return new Vector3(116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}
