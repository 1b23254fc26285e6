namespace Quenmoor.Bench.Tests;

/// <summary>The startup benchmark with one start; "./bench Startup" starts five times.</summary>
[Collection(ProcessVariables.Collection)]
public sealed class StartupBenchmarkTests
{
    [Fact]
    public void A_game_killed_at_its_title_leaves_nothing_in_the_temporary_folder()
    {
        var (figures, left) = ProcessVariables.InTemporaryFolder(() => new StartupBenchmark(starts: 1).Run());

        Assert.Contains(figures, figure => figure.Name == "Start, process to title" && figure.Value > 0);
        Assert.Empty(left);
    }
}
