/*
 * Captures the current frame, clock, memory and call sites when SetData gets only a name; the
 * longer overload stores the values it is handed. The call sites become Message, by which
 * IsEqualsCode recognizes points set at the same place.
 */
using System.Diagnostics;

namespace Ferrowind.Plugins;

/// <summary>The frame, time, memory and call sites at one point of a run.</summary>
public sealed class PerformanceDataPoint : PerformanceData
{
    /// <summary>
    /// Counted after the recorder's own leading frames are skipped; a shorter stack gives fewer
    /// lines.
    /// </summary>
    private const int CallSites = 3;

    public string PointName { get; private set; } = "";

    /// <summary>The nearest callers outside the recorder, one to a line.</summary>
    public static string GetMessage() =>
        string.Concat(
            new StackTrace(fNeedFileInfo: true)
                .GetFrames()
                .SkipWhile(frame => frame.GetMethod()?.DeclaringType?.Namespace == typeof(PerformanceData).Namespace)
                .Take(CallSites)
                .Select(frame =>
                    $"{Path.GetFileName(frame.GetFileName())} {frame.GetMethod()?.Name}() : {frame.GetFileLineNumber()}\n"
                )
        );

    /// <summary>
    /// Passing false reads the memory without waiting for a collection, so garbage not yet
    /// collected may be included.
    /// </summary>
    public void SetData(string pointName) =>
        SetData(GameTime.FrameCount, PerformanceChecker.Now, GC.GetTotalMemory(false), GetMessage(), pointName);

    public void SetData(int frameCount, float timestamp, long memory, string message, string pointName) =>
        (FrameCount, Timestamp, Memory, Message, PointName) = (frameCount, timestamp, memory, message, pointName);

    /// <summary>
    /// Message contains line numbers, so the same method calling from two different lines does not
    /// match.
    /// </summary>
    public bool IsEqualsCode(PerformanceDataPoint other) => Message == other.Message && PointName == other.PointName;

    public bool IsEqualsFrameCount(PerformanceData other) => FrameCount == other.FrameCount;

    public override string GetLabelName() => PointName;

    public override string ToString() => $"{PointName}: frame {FrameCount}, {Timestamp:F4} s, {Memory} bytes\n{Message}";
}
