/*
 * Times two runs of the content tool in child processes that share one temporary folder, so the
 * second finds the output and cache that the first left. The tuple's calls run from left to right,
 * which is what makes the first figure the full bake. A run that fails or outlasts the limit
 * throws, and no figures come back.
 */
using System.Diagnostics;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>The content tool with an empty cache, and again with nothing changed. A build skips even that second run.</summary>
public sealed class BakeBenchmark : IBenchmark
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("quenmoor-bake-");
        var (full, again) = (Seconds(folder.FullName), Seconds(folder.FullName));
        folder.Delete(recursive: true);
        return [new("Bake, from nothing", full, "s", 60), new("Bake, with nothing changed", again, "s", 2)];
    }

    private static double Seconds(string folder)
    {
        var configuration = new DirectoryInfo(AppContext.BaseDirectory).Name;
        var tool = Path.Combine(AppContext.BaseDirectory, "../../Content", configuration, "Quenmoor.Content.dll");
        var start = Child.Of(tool, "bake", Path.Combine(folder, "content"));
        start.Environment["QUENMOOR_BAKE_CACHE"] = Path.Combine(folder, "cache");
        // The watch starts before the process does, so the runtime's start-up is part of both
        // figures.
        var watch = Stopwatch.StartNew();
        var bake =
            ChildProcess.Run(start, Patience)
            ?? throw new TimeoutException($"The bake did not end within {ChildProcess.Describe(Patience)}, and was killed.");
        return bake.ExitCode == 0 ? watch.Elapsed.TotalSeconds : throw new InvalidOperationException(bake.Output);
    }
}
