/*
 * Settles which seeds a benchmark plays and runs its work for them side by side.
 */
using System.Collections.Concurrent;

namespace Quenmoor.Bench;

/// <summary>The seeds of the random runs. QUENMOOR_SEEDS, such as "7" or "1-20,1003", narrows them to repeat a failure.</summary>
internal static class Seeds
{
    private static readonly ParallelOptions SideBySide = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2 - 1),
    };

    public static int[] Chosen(int first, int last)
    {
        var ranges = (Environment.GetEnvironmentVariable("QUENMOOR_SEEDS") ?? $"{first}-{last}")
            .Split(',')
            .Select(range => Array.ConvertAll(range.Split('-'), int.Parse))
            .ToList();
        // The variable only filters the caller's range: "1-20,1003" leaves 1 to 20 of 1 to 100,
        // and nothing of 3001 to 3004. A lone number is both ends of its range.
        return
        [
            .. Enumerable
                .Range(first, last - first + 1)
                .Where(seed => ranges.Exists(range => range[0] <= seed && seed <= range[^1])),
        ];
    }

    /// <summary>
    /// Without buffering a worker takes one seed at a time, so none waits behind a long run while
    /// another worker is idle.
    /// </summary>
    public static void ForEach(int[] seeds, Action<int> run) =>
        Parallel.ForEach(Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering), SideBySide, run);
}
