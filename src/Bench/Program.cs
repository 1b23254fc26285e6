/*
 * Chooses by the command line between playing a child's part for a benchmark and running
 * benchmarks. A single exact class name runs in this process; any other choice starts a child per
 * class with its exact name, which is what ends the recursion.
 */
using Quenmoor.Bench;

if (args is [KillBenchmark.VictimCommand, var folder, var round])
    return KillBenchmark.PlayUntilKilled(folder, int.Parse(round));
if (args is [MonkeyBenchmark.SoundCommand or MonkeyBenchmark.FaultyCommand, var seed, .. var actions] && actions.Length <= 1)
    return MonkeyBenchmark.PlayOuting(args[0], int.Parse(seed), actions is [var count] ? int.Parse(count) : null);

// Any part of a class name will do, in either case, so "scene" finds SceneBenchmark; of several
// names, one has to match.
var benchmarks = typeof(IBenchmark)
    .Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
    .Where(type => args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase)))
    .OrderBy(type => type.Name, StringComparer.Ordinal)
    .ToList();
if (benchmarks.Count == 0)
{
    Log.Error("No benchmark has such a name; ./bench --help lists them.");
    return 2;
}
if (args is [var only] && benchmarks.Find(type => type.Name == only) is { } named)
    return Run(named);
// Max runs the children one after another and returns the highest exit code, so one missed figure
// is enough for a failure.
return benchmarks.Max(RunApart);

static int Run(Type benchmark)
{
    var missed = false;
    foreach (var figure in ((IBenchmark)Activator.CreateInstance(benchmark)!).Run())
    {
        Console.WriteLine(figure);
        missed |= figure.Missed;
    }
    return missed ? 1 : 0;
}

// In a process of its own, a benchmark inherits neither another's garbage nor its warm code.
static int RunApart(Type benchmark)
{
    using var process = System.Diagnostics.Process.Start(Child.OfBench(benchmark.Name))!;
    process.WaitForExit();
    return process.ExitCode;
}
