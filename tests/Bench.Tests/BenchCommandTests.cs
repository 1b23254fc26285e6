/*
 * Runs the bench script with --help in a child process and compares the names it lists with the
 * benchmark classes that reflection finds. A benchmark added, renamed or removed without a change
 * to the help therefore fails the test.
 */
using System.Diagnostics;
using System.Reflection;
using Quenmoor.Driver;

namespace Quenmoor.Bench.Tests;

/// <summary>The ./bench script, which lists the benchmarks without building them.</summary>
[Collection(ProcessVariables.Collection)]
public sealed class BenchCommandTests
{
    private static readonly string Root = typeof(BenchCommandTests)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == "RepositoryRoot")
        .Value!;

    [Fact]
    public void Its_help_lists_every_benchmark_there_is_and_says_what_each_measures()
    {
        var help = ChildProcess.Run(
            new ProcessStartInfo("bash", [Path.Combine(Root, "bench"), "--help"]),
            TimeSpan.FromMinutes(1)
        );

        // A null result fails here too, so the lines below can use help without a check.
        Assert.Equal(0, help?.ExitCode);
        // Indented lines are the entries. Splitting into at most four parts leaves the rest of the
        // sentence whole in the last one.
        var listed = help!
            .Output.Split('\n')
            .Where(line => line.StartsWith("  ", StringComparison.Ordinal))
            .Select(line => line.Split(' ', 4, StringSplitOptions.RemoveEmptyEntries))
            .ToList();
        // Only the expected names are sorted, so the help itself must list its entries in ordinal
        // order.
        Assert.Equal(
            typeof(IBenchmark)
                .Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
                .Select(type => type.Name.Replace("Benchmark", "", StringComparison.Ordinal))
                .Order(StringComparer.Ordinal),
            listed.Select(words => words[0])
        );
        Assert.All(listed, words => Assert.EndsWith(".", words[^1]));
    }
}
