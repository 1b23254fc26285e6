/*
 * Checks that the resting motions of six figures in a line-up start far enough apart in their
 * cycle.
 */
using Quenmoor.Content.Cast;

namespace Quenmoor.Content.Tests.Party;

public sealed class LineUpTests
{
    /// <summary>Long enough apart for two blinks to be seen as two.</summary>
    private const float Apart = 0.25f;

    [Fact]
    public void No_two_figures_of_a_line_up_blink_together()
    {
        PartyViews.LineUp(out var view, 1104, 272, supporter: true);
        var rest = CastContent.HeroSkeleton(100101).FindMotion(nameof(UnitMotion.unit_wait))!.Duration;
        var starts = view.unitImages.Select(figure => figure.m_RestPhase * rest).ToList();

        Assert.Equal(6, starts.Count);
        // The motion repeats, so distance is measured round the cycle: with a rest of 4 s, starts
        // at 0.1 and 3.9 are 0.2 s apart, not 3.8, and too close.
        var close =
            from a in starts.Index()
            from b in starts.Index()
            where a.Index < b.Index
            let gap = Math.Abs(a.Item - b.Item) % rest
            where Math.Min(gap, rest - gap) < Apart
            select $"slots {a.Index} and {b.Index}";
        Assert.Empty(close);
    }
}
