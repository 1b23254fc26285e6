namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialResumeJourneys
{
    [Fact]
    public void Quitting_once_at_every_step_still_leads_home()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        foreach (var step in Enumerable.Range(0, 15))
        {
            game.FollowTutorial(() => game.TutorialStep() == step && game.Scene == SceneOf(game));
            game.Wait(1);
            game.Restart(kill: true);
            game.PassTitle();
            // The step before the restart must not be mistaken for the next one.
            game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));
        }
        game.FinishTutorial();
        Assert.False(game.Inspect(call => call.Player.Profile.InTutorial));
    }

    [Fact]
    public void A_network_error_in_the_middle_of_a_script_leaves_the_title_to_itself()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.name_set_scene));
        game.FailOnce("app/data/tips", WebFault.Refuse(500));
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.map_scene) && game.Has("DialogOK"));
        Assert.True(game.Has("tutorial_next"));

        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.Wait(2);
        Assert.False(game.Has("TutorialEngine"));
        game.PassTitle();
        game.FinishTutorial();
    }

    [Fact]
    public void An_error_behind_the_retry_question_on_the_way_to_the_opening_still_leads_to_the_title_and_on_to_the_name()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        game.FailOnce("app/home/get_info_data", WebFault.Stall);
        game.FailOnce("app/mission/get_data", WebFault.Refuse(500));
        game.Tap("tap_to_start");
        game.See("通信環境が良い場所でリトライしてください");
        game.Tap("OK");

        game.See("通信エラーが発生しました。リトライを行います");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.Tap("tap_to_start");
        game.FollowTutorial(() => game.CanTap("name_field"));
    }

    [Fact]
    public void A_class_change_refused_after_the_pawns_were_added_lets_the_pawn_step_be_played_again()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.porn_powerup_scene));
        game.FailOnce("app/porn/tutorial_evo", WebFault.Refuse(500));
        game.FollowTutorial(() => game.Has("DialogOK"));

        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        game.PassTitle();
        game.FinishTutorial();
    }

    [Fact]
    public void Missions_that_failed_to_load_at_the_title_are_asked_for_again_by_the_name_entry()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        game.FailOnce("app/mission/get_data", WebFault.Refuse(500));
        game.Tap("tap_to_start");
        // Answered at once, while the title is already changing to the tutorial's scene, the way back to the title is dropped.
        game.WaitUntil(() => game.CanTap("OK"));
        game.TapAt(game.Find("OK").ScreenRect().Center);
        game.FollowTutorial(() => game.CanTap("name_field"));
    }

    private static string? SceneOf(Game game) => game.Ask(() => TutorialManager.Instance.GetNowData()?.Data);
}
