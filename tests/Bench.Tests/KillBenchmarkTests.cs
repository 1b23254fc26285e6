namespace Quenmoor.Bench.Tests;

/// <summary>The kill benchmark with one seed and one kill; "./bench Kill" kills ten times on each of ten.</summary>
[Collection(ProcessVariables.Collection)]
public sealed class KillBenchmarkTests
{
    [Fact]
    public void A_victim_killed_in_play_loses_nothing_and_leaves_nothing_in_the_temporary_folder()
    {
        Environment.SetEnvironmentVariable("QUENMOOR_SEEDS", "2001");
        List<Figure> figures;
        List<string> left;
        try
        {
            (figures, left) = ProcessVariables.InTemporaryFolder(() => new KillBenchmark(killsPerProfile: 1).Run());
        }
        finally
        {
            Environment.SetEnvironmentVariable("QUENMOOR_SEEDS", null);
        }

        Assert.Equal(1, figures.Single(figure => figure.Name == "Kills").Value);
        Assert.All(figures, figure => Assert.False(figure.Missed, $"{figure}"));
        Assert.Empty(left);
    }
}
