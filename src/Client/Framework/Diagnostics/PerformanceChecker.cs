using System.Diagnostics;

namespace Ferrowind.Plugins;

/// <summary>Records performance points in memory, by frame, for reading in a debugger.</summary>
public sealed class PerformanceChecker : Singleton<PerformanceChecker>
{
    private static readonly Stopwatch Clock = Stopwatch.StartNew();

    private readonly SortedDictionary<int, List<PerformanceData>> datas = [];
    private float CalcTimestamp;

    public int Count { get; private set; }
    public int LastFrameCount { get; private set; }

    // The game's clocks stand still within a frame, which is where points are compared.
    internal static float Now => (float)Clock.Elapsed.TotalSeconds;

    public IReadOnlyDictionary<int, List<PerformanceData>> GetData() => datas;

    public void SetPoint(string? pointName = null)
    {
        var start = Now;
        var point = new PerformanceDataPoint();
        point.SetData(pointName ?? Count.ToString());
        LastFrameCount = point.FrameCount;
        datas.TryAdd(LastFrameCount, []);
        datas[LastFrameCount].Add(point);
        CalcTimestamp += Now - start;
        point.AddCalcTimestamp(CalcTimestamp);
        Count++;
    }
}
