/*
 * Draws each battlefield to a bitmap and compares its last column with its first, which meet when
 * it scrolls round.
 */
using SkiaSharp;

namespace Quenmoor.Content.Tests.Places;

public sealed class BattlefieldTests
{
    public static TheoryData<string> Fields => [.. Art.In("Places/battle")];

    [Theory]
    [MemberData(nameof(Fields))]
    public void AFieldScrollsRoundWithoutASeam(string path)
    {
        const int Visible = 24;
        var field = new SvgSource(path, Art.Source(path));
        using var bitmap = new SKBitmap((int)field.Size.X, (int)field.Size.Y);
        using var canvas = new SKCanvas(bitmap);
        field.Draw(canvas);

        int Breaks(int left, int right) =>
            Enumerable
                .Range(0, bitmap.Height)
                .Count(y => Distance(bitmap.GetPixel(left, y), bitmap.GetPixel(right, y)) > Visible);

        var last = bitmap.Width - 1;
        // The art's own edges also break between columns, so the joint may have as many breaking
        // rows as the busier column pair beside it, plus 20.
        Assert.InRange(Breaks(last, 0), 0, Math.Max(Breaks(0, 1), Breaks(last - 1, last)) + 20);
        Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < 250);
    }

    /// <summary>
    /// Sums the differences of the three colour channels, from 0 to 765; alpha is left out.
    /// </summary>
    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
}
