using System.Diagnostics;

namespace Quenmoor.Bench;

/// <summary>Timing and allocation of code that runs many times.</summary>
public static class Measure
{
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>The median milliseconds of each action. They take turns, so that other load on the machine hits all alike.</summary>
    public static double[] Milliseconds(int rounds, params Action[] actions)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            Array.ForEach(actions, action => action());
        var samples = Enumerable.Range(0, rounds).Select(_ => Array.ConvertAll(actions, Once)).ToList();
        return [.. actions.Select((_, index) => samples.Select(round => round[index]).Order().ElementAt(rounds / 2))];
    }

    /// <summary>The bytes that one run of an already warm action allocates.</summary>
    public static double Bytes(int runs, Action action)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
            action();
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public static double Percentile(IEnumerable<double> samples, int percent)
    {
        var sorted = samples.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public static double Once(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
