/*
 * Interrupts the tutorial with kills, refused requests, lost replies and maintenance, and checks
 * that the way back through the title resumes where the server's record stands. Faults are set
 * before the tap that sends the request they are meant for, as they wait for a matching path. Once
 * the error dialog is answered with OK the title returns, and AssertResumesAt passes it and
 * compares the first scene that follows. Most tests then go on playing, to show that the resumed
 * tutorial is not stuck.
 */
namespace Quenmoor.Journeys.Tutorial;

public sealed class TutorialResumeJourneys
{
    [Fact]
    public void Quitting_once_at_every_step_still_leads_home()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        // Covers steps 0 to 14. One game goes through them all, so each round begins from whatever
        // the previous kill left booked.
        foreach (var step in Enumerable.Range(0, 15))
        {
            // Both parts are needed: the step number says how far the tutorial is, and the scene
            // says that the step's own screen is up, so the kill does not land on the way there.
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
        // Set while the name entry is still open, so that the request fails later, on the map.
        game.FailOnce("app/data/tips", WebFault.Refuse(500));
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.map_scene) && game.Has("DialogOK"));
        // The script's own prompt is still up behind the dialog, which shows that the error came
        // in the middle of a script and not between two.
        Assert.True(game.Has("tutorial_next"));

        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        // Gives a script that outlived the change of scene time to bring its overlay back before
        // its absence is checked.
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
        // The two faults lead to two dialogs in turn. The stalled request brings the retry
        // question, and the refused one brings the error that is seen only after that question is
        // answered. Both are closed by a button called OK, so each text is awaited before its tap.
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

    /// <summary>A refused change leaves the pawn step to be played again; one whose reply was lost is booked, so the party follows.</summary>
    [Theory]
    [InlineData("refused", SceneNames.porn_powerup_scene)]
    [InlineData("reply lost", SceneNames.unitset_scene)]
    public void A_class_change_that_fails_after_the_pawns_were_added_goes_on_from_what_the_server_booked(
        string failure,
        SceneNames resumed
    )
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Scene == nameof(SceneNames.porn_powerup_scene));
        if (failure == "refused")
            game.FailOnce("app/porn/tutorial_evo", WebFault.Refuse(500));
        else
            LoseReplyAndRetry(game, "app/porn/tutorial_evo");
        game.FollowTutorial(() => game.Has("DialogOK"));

        game.Tap("OK");
        AssertResumesAt(game, resumed);
        game.FinishTutorial();
    }

    /// <summary>The first and a middle set, one that a set asks for once its first reply is in, the last, and the step.</summary>
    [Theory]
    [InlineData("app/home/get_member_data")]
    [InlineData("app/home/get_loginbonus")]
    [InlineData("app/quest/get_member_data")]
    [InlineData("app/data/video_reward")]
    [InlineData("app/tutorial/data")]
    public void A_set_that_fails_to_load_at_the_title_brings_the_player_back_to_it_before_the_tutorial_goes_on(string path)
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        game.FailOnce(path, WebFault.Refuse(500));
        game.Tap("tap_to_start");

        game.Tap("OK");
        AssertResumesAt(game, SceneNames.opening_scene);
        game.FinishTutorial();
    }

    // A dropped connection counts as a refused login, and its request is sent again once a new token has come.
    [Theory]
    [InlineData("app/data/video_reward")]
    [InlineData("app/home/get_member_data")]
    public void A_set_sent_again_after_a_dropped_connection_is_waited_for_at_the_title(string path)
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        // Two faults wait on the same path because the set is sent twice: one sending is dropped,
        // and the other has to fail as well for an error dialog to appear.
        game.FailOnce(path, WebFault.Refuse(500));
        game.FailOnce(path, WebFault.Drop);
        game.Tap("tap_to_start");
        // The starting count for the loop below, which looks for any change of screen between this
        // moment and the dialog.
        var changes = game.Ask(() => HttpManager.Instance.ScreenChanges);
        var left = false;
        game.WaitUntil(() =>
        {
            // Noted at every poll, before the dialog is looked for, so a change in the very poll
            // that finds the dialog still counts. Looking only for the dialog would miss a title
            // that was left too early.
            left |= game.Ask(() => HttpManager.Instance.ScreenChanges) != changes;
            return game.Has("DialogOK");
        });
        Assert.False(left, "the title was left before the error came");

        game.Tap("OK");
        AssertResumesAt(game, SceneNames.opening_scene);
    }

    [Fact]
    public void After_a_set_failed_at_the_title_only_the_title_comes_back()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        game.FailOnce("app/home/get_loginbonus", WebFault.Refuse(500));
        game.Tap("tap_to_start");
        var changes = game.Ask(() => HttpManager.Instance.ScreenChanges);
        game.Tap("OK");
        var overlay = false;
        // The overlay is watched during the whole way back, because one that was made and removed
        // again before the title could be tapped would leave no trace at the end.
        game.WaitUntil(() =>
        {
            overlay |= game.Ask(() => TutorialEngine.IsInstance());
            return game.Scene == nameof(SceneNames.title_scene) && game.CanTap("tap_to_start");
        });
        game.Wait(1);

        Assert.False(overlay || game.Ask(() => TutorialEngine.IsInstance()), "the tutorial's overlay was made");
        // Exactly one change since the count was taken, just before OK: the return to the title. A
        // second one would mean that something else also moved the screen.
        Assert.Equal(changes + 1, game.Ask(() => HttpManager.Instance.ScreenChanges));
        AssertResumesAt(game, SceneNames.opening_scene);
    }

    [Fact]
    public void Maintenance_that_begins_while_the_tutorial_reloads_at_the_title_leaves_its_pane_free_to_close()
    {
        var notice = new MaintenanceInfoData
        {
            mainText = "ただいまメンテナンス中です。",
            url = "https://www.quenmoor.example/news",
        };
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        // The handler already in place is kept and called from the new one, so its faults still
        // work, and it is put back later.
        var others = game.Faults;
        game.Faults = sent =>
        {
            // Maintenance starts at the moment this request goes out, when the title's loading is
            // already under way. The handler adds no fault of its own for the request; it only
            // changes the state of the server's gate.
            if (sent.Contains("app/home/get_member_data"))
                game.Server.Gate.Maintenance = notice;
            return others?.Invoke(sent);
        };
        game.Tap("tap_to_start");
        game.See(notice.mainText);
        game.Wait(1);
        // A lock still held here would keep the player from closing the notice, so the count must
        // be back at zero while the pane is open, and again after the resume.
        Assert.Equal(0, game.Ask(() => LoadingManager.LockCount));

        // Both must be undone before the pane is closed. With the handler left in place, the next
        // load at the title would start maintenance again.
        game.Faults = others;
        game.Server.Gate.Maintenance = null;
        game.Tap("maintenance_window/閉じる");
        AssertResumesAt(game, SceneNames.opening_scene);
        Assert.Equal(0, game.Ask(() => LoadingManager.LockCount));
    }

    [Fact]
    public void A_reroll_whose_reply_was_lost_goes_on_with_the_roll_that_the_server_made()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.PassTitle();
        game.FollowTutorial(() => game.Has("enter_btn"));
        game.Tap("enter_btn");
        game.Tap("retry_btn");
        // Set after the first roll and before the answer that sends the reroll, so that the first
        // roll goes through untouched.
        LoseReplyAndRetry(game, "app/gacha/roll");
        game.Tap("retry_win/はい");

        game.Tap("OK");
        AssertResumesAt(game, SceneNames.gacha_top_scene);
        // Single also checks that the server holds one tutorial unit, so the repeated request has
        // not left a second one beside it.
        var rolled = game.Inspect(call => call.Player.State<GachaHistory>().TutorialUnitIds.Single());
        Assert.True(game.Ask(() => UnitManager.Instance.IsHaveUnitId(rolled)));
        game.FinishTutorial();
    }

    // The client sends a transfer that got no answer once more by itself; the second must fail too for the player to hear of it.
    private static void LoseReplyAndRetry(Game game, string path)
    {
        game.FailOnce(path, WebFault.Drop);
        game.FailOnce(path, WebFault.DropReply);
    }

    /// <summary>
    /// Expects the error dialog to have been answered already. It waits for any scene other than
    /// the title and only then compares, so a wrong destination fails with both names instead of
    /// running out of time.
    /// </summary>
    private static void AssertResumesAt(Game game, SceneNames scene)
    {
        game.WaitForScene(SceneNames.title_scene);
        game.PassTitle();
        game.WaitUntil(() => game.Scene != nameof(SceneNames.title_scene));
        Assert.Equal(scene.ToString(), game.Scene);
    }

    [Fact]
    public void Missions_that_failed_to_load_at_the_title_are_loaded_again_there_before_the_name_entry()
    {
        using var game = Game.Start(new GameOptions { Tutorial = true });
        game.GoToTitle();
        game.FailOnce("app/mission/get_data", WebFault.Refuse(500));
        game.Tap("tap_to_start");
        // Answered at once: the title waits for every reply, so the way back to it is not lost in a change of scene.
        game.WaitUntil(() => game.CanTap("OK"));
        game.TapAt(game.Find("OK").ScreenRect().Center);
        game.WaitForScene(SceneNames.title_scene);
        game.Tap("tap_to_start");
        game.FollowTutorial(() => game.CanTap("name_field"));
    }

    /// <summary>
    /// The scene named by the data of the tutorial's current step, or null when there is none, in
    /// which case it matches no scene that is up.
    /// </summary>
    private static string? SceneOf(Game game) => game.Ask(() => TutorialManager.Instance.GetNowData()?.Data);
}
