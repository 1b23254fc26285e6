using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Framework;

public sealed class ClockJourneys
{
    private const string TimeRequest = "app/data/get_time";

    [Fact]
    public void Coming_back_after_the_device_clock_moved_asks_the_server_for_its_time_once_but_not_in_battle()
    {
        using var game = Game.AtHome();

        Assert.Equal((0, 0), PauseAndResume(game));

        var before = game.Ask(TimeData.NowTimestamp);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.InRange(game.Ask(TimeData.NowTimestamp) - before, 0, 1);
        Assert.Equal((0, 1), PauseAndResume(game));
        Assert.InRange(game.Ask(() => TimeData.NowTimestamp() - TimeData.NowUnixTime()), -1, 1);

        game.EnterBattle(BattleType.Normal, 1);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((0, 0), PauseAndResume(game));
    }

    /// <summary>How many time requests the pause sent, and how many the resume.</summary>
    private static (int, int) PauseAndResume(Game game)
    {
        var start = Asked();
        game.World.SetPaused(true);
        game.Step();
        var paused = Asked();
        game.World.SetPaused(false);
        game.Wait(1);
        return (paused - start, Asked() - paused);

        int Asked() => game.Requests.Count(path => path == TimeRequest);
    }
}
