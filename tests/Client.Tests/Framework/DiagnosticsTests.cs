/*
 * Tests the logging and timing aids in a world with verbose output, where a sent line can be read
 * back from Notes. DebugMisc gathers text through Add until Send, and its log is static, so the
 * test clears it before and after use. PerformanceChecker groups its points by frame, and
 * ActElpased runs an action a given number of times and reports on it.
 */
using Ferrowind.Plugins;

namespace Quenmoor.Client.Tests.Framework;

public sealed class DiagnosticsTests() : WorldTest(new WorldOptions { Verbose = true })
{
    // xUnit builds a new instance for each test, so the count starts at 0.
    private int runs;

    [Fact]
    public void ColouredLinesAreWrappedAtEachSendAndKept()
    {
        Assert.Equal("#FF0000FF", DebugMisc.ToHex(new Color(1, 0, 0)));

        DebugMisc.Clear();
        DebugMisc.Add("plain");
        DebugMisc.Send();
        Assert.Equal("plain", Notes[^1]);

        DebugMisc.Clear();
        DebugMisc.SetColor(new Color(1, 0, 0));
        DebugMisc.AddInBracket("red");
        DebugMisc.Send();
        Assert.Equal("<color=#FF0000FF>[red]</color>", $"{DebugMisc.log}");
        // Send keeps the log and wraps it again, which is why a second call nests the colour tags.
        DebugMisc.Send();
        Assert.Equal("<color=#FF0000FF><color=#FF0000FF>[red]</color></color>", $"{DebugMisc.log}");
        DebugMisc.Clear();
    }

    [Fact]
    public void PointsOfOneFrameShareAListInTheOrderTaken()
    {
        var checker = PerformanceChecker.Instance;
        // The checker is a shared instance that may already hold points, so labels are counted
        // from here and just the last two points of the frame are read.
        var first = checker.Count;
        checker.SetPoint();
        checker.SetPoint();

        var points = checker.GetData()[checker.LastFrameCount].Cast<PerformanceDataPoint>().TakeLast(2).ToList();
        Assert.Equal([$"{first}", $"{first + 1}"], points.Select(point => point.GetLabelName()));
        Assert.True(points[0].IsEqualsFrameCount(points[1]));
        Assert.Contains(nameof(PointsOfOneFrameShareAListInTheOrderTaken), points[0].Message);

        var (earlier, later) = (new PerformanceDataPoint(), new PerformanceDataPoint());
        earlier.SetData(1, 2f, 100, "", "a");
        later.SetData(1, 2.5f, 40, "", "b");
        // Timestamps are in seconds: 2.5 - 2 gives 500 ms. Memory goes from 100 to 40, a distance
        // of -60, and with no earlier point the distance is 0.
        Assert.Equal(
            (500f, -60f, 0f),
            (later.DistanceTimestampAtMsec(earlier), later.DistanceMemory(earlier), later.DistanceTimestamp(null))
        );
    }

    [Fact]
    public void TimingNoRunsRunsNothingAndReportsTheActionAndNoTime()
    {
        Assert.StartsWith($"{nameof(Count)} : exec 0 → 00:00:00", ActElpased.GetActElpased(Count, 0));
        Assert.Equal(0, runs);
        Assert.StartsWith($"{nameof(Count)} : exec 3 → ", ActElpased.GetActElpased(Count, 3));
        Assert.Equal(3, runs);
    }

    private void Count() => runs++;
}
