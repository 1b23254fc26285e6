/*
 * Moves the device clock under a running game and checks what a pause and resume then lead to: a
 * time request to the server, or a return to the title on a new day. PauseAndResume drives the
 * cycle and counts the requests of each half.
 */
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
        // The hour must not show in the game's time before the resume; 1 s is allowed for the
        // readings themselves.
        Assert.InRange(game.Ask(TimeData.NowTimestamp) - before, 0, 1);
        Assert.Equal((0, 1), PauseAndResume(game));
        Assert.InRange(game.Ask(() => TimeData.NowTimestamp() - TimeData.NowUnixTime()), -1, 1);

        game.EnterBattle(BattleType.Normal, 1);
        game.Clock.Advance(TimeSpan.FromHours(1));
        Assert.Equal((0, 0), PauseAndResume(game));
    }

    [Fact]
    public void A_new_day_that_stops_a_change_of_screen_is_told_behind_another_dialog_and_leads_to_the_title()
    {
        using var game = Game.AtHome();
        game.Clock.Advance(TimeSpan.FromDays(1));
        PauseAndResume(game);
        game.Do(() =>
        {
            // This dialog opens before the scene change is called, so the news of the new day has
            // one to wait behind.
            DialogManager.Instance.CreateOK("先の知らせ");
            SceneChange.GetInstance().CallHomeScene();
        });
        game.See("先の知らせ");
        game.Tap("OK");
        game.See("日付が変わりました");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
    }

    /// <summary>How many time requests the pause sent, and how many the resume.</summary>
    private static (int, int) PauseAndResume(Game game)
    {
        var start = Asked();
        game.World.SetPaused(true);
        // Requests sent in this step count for the pause, not for the resume.
        game.Step();
        var paused = Asked();
        game.World.SetPaused(false);
        game.Wait(1);
        return (paused - start, Asked() - paused);

        int Asked() => game.Requests.Count(path => path == TimeRequest);
    }
}
