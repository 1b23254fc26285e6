using System.Collections.Concurrent;
using System.Runtime.Loader;

namespace Quenmoor.Bench.Tests;

/// <summary>The monkey's benchmark with a few seeds and short outings; "./bench Monkey" plays the long ones.</summary>
public sealed class MonkeyBenchmarkTests : IDisposable
{
    private const int Actions = 20;

    private readonly ConcurrentBag<string> _copiesOfTheClient = [];

    public MonkeyBenchmarkTests() => AppDomain.CurrentDomain.AssemblyLoad += Heed;

    public void Dispose()
    {
        AppDomain.CurrentDomain.AssemblyLoad -= Heed;
        Environment.SetEnvironmentVariable("QUENMOOR_SEEDS", null);
    }

    // Each outing loads a copy of the client of its own; in the process that runs the table they would pile up.
    [Theory]
    [InlineData("1-2", "Monkey", "Faulty network")]
    [InlineData("1001-1002", "Faulty network", "Monkey")]
    public void Each_outing_plays_apart_and_a_half_without_chosen_seeds_says_so(string seeds, string played, string idle)
    {
        Environment.SetEnvironmentVariable("QUENMOOR_SEEDS", seeds);

        var figures = new MonkeyBenchmark(Actions, Actions).Run().ToList();

        Assert.Equal([$"{idle}, no seed of this half was chosen"], figures.Where(Of(idle)).Select(figure => figure.Name));
        Assert.Equal(2 * Actions, figures.Single(figure => figure.Name == $"{played}, actions").Value);
        Assert.All(figures.Where(figure => figure.Name.Contains("errors")), figure => Assert.Equal(0, figure.Value));
        Assert.All(
            figures.Where(figure => figure.Name.Contains("not reached")),
            figure => Assert.DoesNotContain("title_scene", figure.Name)
        );
        Assert.Empty(_copiesOfTheClient);
    }

    private static Func<Figure, bool> Of(string half) => figure => figure.Name.StartsWith($"{half},", StringComparison.Ordinal);

    private void Heed(object? sender, AssemblyLoadEventArgs loaded)
    {
        if (
            loaded.LoadedAssembly.GetName().Name == "Quenmoor.Client"
            && AssemblyLoadContext.GetLoadContext(loaded.LoadedAssembly) != AssemblyLoadContext.Default
        )
            _copiesOfTheClient.Add(loaded.LoadedAssembly.FullName!);
    }
}
