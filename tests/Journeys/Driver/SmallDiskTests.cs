/*
 * Checks that SmallDisk.Run kills a journey that never ends and names it in the failure, with a
 * body that sleeps forever.
 */
using System.Diagnostics;
using Quenmoor.Journeys.Startup;

namespace Quenmoor.Journeys.Driver;

public sealed class SmallDiskTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    // On its small disk the same method runs again, and there the journey hangs.
    [SmallDiskFact]
    public void A_journey_that_hangs_on_its_small_disk_is_killed_at_the_limit_and_fails_with_its_name()
    {
        var watch = Stopwatch.StartNew();
        var failure = Assert.Throws<JourneyException>(() =>
            SmallDisk.Run<SmallDiskTests>(1, _ => Thread.Sleep(Timeout.Infinite), Limit)
        );

        Assert.Equal(
            $"The journey {nameof(SmallDiskTests)}.{nameof(A_journey_that_hangs_on_its_small_disk_is_killed_at_the_limit_and_fails_with_its_name)} on a small disk did not end within 20 s, and was killed.",
            failure.Message
        );
        // Ending before 20 s would mean it was not the limit that stopped it; 30 s more are
        // allowed for starting and killing, so 50 s at most.
        Assert.InRange(watch.Elapsed, Limit, Limit + TimeSpan.FromSeconds(30));
    }
}
