/*
 * Feeds StepClock made-up frame times and counts the game steps it returns, so no test depends on
 * real time.
 */
namespace Quenmoor.Desktop.Tests;

public sealed class StepClockTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(50)]
    [InlineData(75)]
    [InlineData(144)]
    public void Any_display_gets_sixty_steps_a_second(int hertz)
    {
        var clock = new StepClock();
        // Ten seconds of frames should give 600 steps, whatever their length: at 144 Hz that is
        // 1440 advances, many returning zero. One step either way allows for rounding.
        Assert.InRange(Enumerable.Range(0, hertz * 10).Sum(_ => clock.Advance(TimeSpan.FromSeconds(1.0 / hertz))), 599, 601);
    }

    [Fact]
    public void Jitter_neither_skips_nor_doubles_and_a_stall_is_not_made_up()
    {
        var (clock, random) = (new StepClock(), new Random(1));
        // The times run from 16.4 to 17.0 ms, on both sides of the 16.67 ms step, yet each must
        // give exactly one.
        for (var i = 0; i < 5000; i++)
            Assert.Equal(1, clock.Advance(TimeSpan.FromMilliseconds(16.4 + 0.6 * random.NextDouble())));
        Assert.Equal(StepClock.MaxStepsAtOnce, clock.Advance(TimeSpan.FromMinutes(1)));
        // A minute is worth 3600 steps; the zero here shows that those above the cap were dropped,
        // not saved up.
        Assert.Equal(0, clock.Advance(TimeSpan.Zero));
    }
}
