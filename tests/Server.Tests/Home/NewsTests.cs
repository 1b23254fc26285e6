/*
 * Checks that news notices appear at their own time in Japan's day. Shown asks the server for the
 * list anew at each call, so moving the clock between calls shows a notice arriving.
 */
using Quenmoor.Server.Home;

namespace Quenmoor.Server.Tests.Home;

public sealed class NewsTests
{
    private const string News = "app/home/get_info_data";

    [Fact]
    public void NoticesComeOutEachAtItsOwnTimeOfDayAndNotAtMidnight()
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        var now = server.Clock.GetUtcNow().ToUnixTimeSeconds();

        var waiting = Shown(player);

        Assert.Equal(4, waiting.Count);
        Assert.Equal(waiting.Count, waiting.DistinctBy(notice => notice.Time.Timestamp).Count());
        Assert.All(waiting, notice => Assert.True(notice.Time.Timestamp < now && (notice.Time.Hour, notice.Time.Min) != (0, 0)));

        var next = MasterData.Default.Get<NewsMaster>().Notices.First(notice => notice.Day == 1);
        // Midnight in Japan at the start of tomorrow plus the notice's time of day: a notice at
        // 12:00 is due 43200 seconds after that midnight.
        var due = JapanTime.StartOfDay(JapanTime.Day(now) + 1) + (long)next.At.ToTimeSpan().TotalSeconds;
        // One second early the notice must be absent; at the due second it must appear once,
        // stamped with that same time.
        server.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(due - 1));
        Assert.DoesNotContain(Shown(player), notice => notice.Id == next.Id);
        server.Clock.Set(DateTimeOffset.FromUnixTimeSeconds(due));
        Assert.Equal(due, Assert.Single(Shown(player), notice => notice.Id == next.Id).Time.Timestamp);
    }

    private static List<InfoData> Shown(TestPlayer player) => player.Call<InfoDatas>(News).Datas;
}
