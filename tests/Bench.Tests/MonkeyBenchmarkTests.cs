/*
 * Runs the monkey benchmark for real, once with few actions and once with an outing that cannot
 * end in time, and checks the figures it reports and what it leaves behind. The seeds go in
 * through an environment variable, which Dispose clears. An assembly-load handler, attached for
 * the life of each test, records copies of the client loaded into this process, where there should
 * be none.
 */
using System.Collections.Concurrent;
using System.Runtime.Loader;

namespace Quenmoor.Bench.Tests;

/// <summary>The monkey's benchmark with a few seeds and short outings; "./bench Monkey" plays the long ones.</summary>
[Collection(ProcessVariables.Collection)]
public sealed class MonkeyBenchmarkTests : IDisposable
{
    private const int Actions = 20;

    /// <summary>
    /// Assemblies can load on any thread, so the handler needs a collection that takes concurrent
    /// adds.
    /// </summary>
    private readonly ConcurrentBag<string> _copiesOfTheClient = [];

    public MonkeyBenchmarkTests() => AppDomain.CurrentDomain.AssemblyLoad += Heed;

    /// <summary>
    /// The event belongs to the whole process: a handler left on it would keep this instance alive
    /// and go on recording during other tests.
    /// </summary>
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

        var figures = new MonkeyBenchmark(Actions, Actions, MonkeyBenchmark.Patience).Run().ToList();

        // Both seeds of a row fall in the same half, so the other reports only that it had none.
        // The half that plays counts 2 × 20 = 40 actions.
        Assert.Equal([$"{idle}, no seed of this half was chosen"], figures.Where(Of(idle)).Select(figure => figure.Name));
        Assert.Equal(2 * Actions, figures.Single(figure => figure.Name == $"{played}, actions").Value);
        Assert.All(figures.Where(figure => figure.Name.Contains("errors")), figure => Assert.Equal(0, figure.Value));
        Assert.All(
            figures.Where(figure => figure.Name.Contains("not reached")),
            figure => Assert.DoesNotContain("title_scene", figure.Name)
        );
        Assert.Empty(_copiesOfTheClient);
    }

    [Fact]
    public void An_outing_that_does_not_end_is_killed_at_the_limit_counted_as_a_failure_of_its_seed_and_leaves_nothing()
    {
        Environment.SetEnvironmentVariable("QUENMOOR_SEEDS", "7");
        var said = new StringWriter();
        var error = Console.Error;
        Console.SetError(said);
        // Outings take their temporary folder from here; nothing else in this process uses one meanwhile.
        var temporary = Directory.CreateTempSubdirectory("quenmoor-bench-");
        // This may be null, and setting null again in the finally block removes the variable.
        var outer = Environment.GetEnvironmentVariable("TMPDIR");
        Environment.SetEnvironmentVariable("TMPDIR", temporary.FullName);
        var watch = System.Diagnostics.Stopwatch.StartNew();
        List<Figure> figures;
        try
        {
            // The figures are collected inside the try, so that the whole run sees the changed
            // folder and error output.
            figures = [.. new MonkeyBenchmark(int.MaxValue, int.MaxValue, TimeSpan.FromSeconds(5)).Run()];
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", outer);
            Console.SetError(error);
        }
        // Names are noted before the folder is deleted and checked only afterwards, so a failed
        // check does not leave the folder behind.
        var left = temporary.EnumerateFileSystemInfos().Select(each => each.Name).ToList();
        temporary.Delete(recursive: true);

        Assert.Equal(1, figures.Single(figure => figure.Name == "Monkey, errors and dead ends").Value);
        Assert.Contains("error: seed 7: its outing did not end within 5 s, and was killed", $"{said}");
        // The lower bound shows that the limit was waited for, the upper one that the kill did not
        // hang.
        Assert.InRange(watch.Elapsed, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(60));
        Assert.Empty(left);
        if (OperatingSystem.IsLinux())
            Assert.DoesNotContain(Directory.EnumerateDirectories("/proc"), Plays);
    }

    // An outing of every action there can be, which nothing else plays.
    private static bool Plays(string process)
    {
        try
        {
            // Linux separates the arguments in cmdline with null characters. Matching the seed
            // together with the action count tells this outing from others.
            return File.ReadAllText(Path.Combine(process, "cmdline")).Contains($"--monkey-outing\u00007\u0000{int.MaxValue}");
        }
        catch (IOException)
        {
            // A process can end between the listing and the read, and then it is no longer
            // playing.
            return false;
        }
    }

    /// <summary>
    /// The comma ends the half's name, so a longer name that begins the same way does not match.
    /// </summary>
    private static Func<Figure, bool> Of(string half) => figure => figure.Name.StartsWith($"{half},", StringComparison.Ordinal);

    private void Heed(object? sender, AssemblyLoadEventArgs loaded)
    {
        // The tests' own reference to the client loads into the default context and is not
        // counted.
        if (
            loaded.LoadedAssembly.GetName().Name == "Quenmoor.Client"
            && AssemblyLoadContext.GetLoadContext(loaded.LoadedAssembly) != AssemblyLoadContext.Default
        )
            _copiesOfTheClient.Add(loaded.LoadedAssembly.FullName!);
    }
}
