using System.Diagnostics;

namespace Quenmoor.Journeys.Driver;

public sealed class ChildProcessTests
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(30);

    // The process that it starts keeps the output open for a minute, unless it is killed first.
    [Fact]
    public void A_child_that_has_ended_is_reported_with_its_output_though_a_process_that_it_started_holds_the_output_open()
    {
        var watch = Stopwatch.StartNew();
        var ended = ChildProcess.Run(new("sh", ["-c", "sleep 60 & echo $!; exit 3"]), Limit);
        var elapsed = watch.Elapsed;
        if (ended is not null && int.TryParse(ended.Output, out var holder))
            Process.GetProcessById(holder).Kill();

        Assert.NotNull(ended);
        Assert.Equal(3, ended.ExitCode);
        Assert.InRange(elapsed, TimeSpan.Zero, Limit / 2);
    }
}
