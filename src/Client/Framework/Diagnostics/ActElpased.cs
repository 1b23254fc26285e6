/*
 * Runs an action execNum times in a row and reports the total time, not the time per run.
 */
using System.Diagnostics;

namespace Quenmoor.Client.Framework;

/// <summary>Times an action over many runs.</summary>
public static class ActElpased
{
    public static string GetActElpased(Action act, int execNum)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < execNum; i++)
            act();
        return $"{act.Method.Name} : exec {execNum} → {Stopwatch.GetElapsedTime(start)}";
    }
}
