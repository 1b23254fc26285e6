/*
 * Fixes the rounding, wrapping and parsing rules of the small helpers that other code builds on.
 * Most cases call a pure function with edge values. Misc.RandomBox differs, since it keeps static
 * state that Clear must set up before Next is called. The pivot case works on a scene object.
 */
namespace Quenmoor.Client.Tests.Framework;

public sealed class HelperTests : WorldTest
{
    /// <summary>
    /// percent / 100 comes first: 0.53 in single precision is slightly low, so 100 gives 52, not
    /// 53. Rounding is towards minus infinity, so -3.5 becomes -4.
    /// </summary>
    [Theory]
    [InlineData(100, 53, 52)]
    [InlineData(7, 50, 3)]
    [InlineData(-7, 50, -4)]
    [InlineData(33, 33, 10)]
    public void PercentageDividesFirstInSinglePrecisionAndRoundsDown(int value, int percent, int expected) =>
        Assert.Equal(expected, value.CalPercentage(percent));

    [Fact]
    public void WrappingIsHalfOpenForIntegersAndClosedForFloats()
    {
        // The integer range 1 to 6 leaves out 6 and has a period of 5: 6 becomes 1, 13 becomes 3
        // and 0 becomes 5. The float range keeps its upper end, so 5 stays 5.
        Assert.Equal([1, 3, 3, 5, 1, 5], new[] { 6, 8, 13, 0, -4, -5 }.Select(value => value.CalLimitLoop(1, 6)));
        Assert.Equal([5f, 1f, 4f], new[] { 5f, 11f, -1f }.Select(value => value.CalLimitLoop(0, 5)));
    }

    [Fact]
    public void RoundingRules()
    {
        // Misc.Round sends halves to the even neighbour. ToRoundUp goes away from zero and
        // ToRoundDown towards it, also for negative values.
        Assert.Equal([2f, 4f, -2f], new[] { 2.5f, 3.5f, -2.5f }.Select(value => Misc.Round(value, 0)));
        Assert.Equal((-1.3, 1.3, -1.2), ((-1.21).ToRoundUp(1), 1.21.ToRoundUp(1), (-1.29).ToRoundDown(1)));
        Assert.Equal(
            (1, 2, 0, 1),
            (Misc.ConvertToKiB(1024), Misc.ConvertToKiB(1025), Misc.ConvertToMiB(0), Misc.ConvertToMiB(1))
        );
    }

    [Fact]
    public void RandomBoxGivesEveryIndexOnceEvenBeyondItsFirstSize()
    {
        List<int> drawn = [];
        for (Misc.RandomBox.Clear(300); !Misc.RandomBox.IsEnd(); )
            drawn.Add(Misc.RandomBox.Next());
        Assert.NotEqual(drawn.Order(), drawn);
        Assert.Equal(Enumerable.Range(0, 300), drawn.Order());
    }

    [Fact]
    public void CombinationsComeInPositionOrder()
    {
        static string Choose(int k) => string.Join('|', "abc".Combinations(k).Select(letters => string.Concat(letters)));
        // Four letters cannot be chosen from three, so the result is empty and no exception is
        // thrown.
        Assert.Equal(("ab|ac|bc", ""), (Choose(2), Choose(4)));
    }

    [Fact]
    public void NumberListsTolerateEmptyAndBadCells()
    {
        // Commas separate rows and colons cells. The space before 2 is ignored, x reads as 0, and
        // the trailing comma adds a row holding 0.
        Assert.Equal(
            [
                [1, 2],
                [3, 0],
                [0],
            ],
            Misc.DoubleExplodeJug(',', ':', "1: 2,3:x,")
        );
        // The empty row is skipped, so no second # appears.
        Assert.Equal(
            "1,2#3",
            MiscText.IntArrayToString([
                [1, 2],
                [],
                [3],
            ])
        );
    }

    [Fact]
    public void PivotMovesWithoutMovingTheRectangle()
    {
        var box = SceneObject.Create("Box");
        box.SetSizeDelta(100, 50);
        box.SetPivotWithoutChangePosition(0, 0);
        // Going from a centred pivot to the corner shifts the position by half the size, 50 and
        // 25, which keeps the rectangle where it was.
        Assert.Equal(new Vector3(-50, -25, 0), box.LocalPosition);
    }
}
