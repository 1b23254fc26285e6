/*
 * Checks what the home screen does by itself and how it answers the player: strolling units, the
 * mode wheel, banners, badges, stamina, the escape key and failed loads. Movement is tested by
 * noting a position or picture first and waiting for it to differ. Server state is changed through
 * Arrange, and a restart makes the client load it. The last two tests count the requests sent, so
 * they clear the list just before the step they examine.
 */
namespace Quenmoor.Journeys.Home;

public sealed class HomeJourneys
{
    [Fact]
    public void The_deck_strolls_and_answers_a_touch()
    {
        using var game = Game.AtHome();
        var figures = game.Find("deck").GetAllInChildren<Skeleton>();
        var places = figures.ConvertAll(figure => figure.Owner.Position);
        Assert.Equal(5, figures.Count);

        // A figure must be away from its first place and in its walking motion at the same moment,
        // so neither a jump nor walking on the spot passes.
        foreach (var (figure, place) in figures.Zip(places))
            game.WaitUntil(() => figure.Owner.Position != place && figure.MotionName == "unit_walk");
        game.Shot("strolling");

        var touched = game.Find("unit0").GetInChildren<Skeleton>()!;
        game.Tap("unit0/touch");
        // The touch may answer with any of three motions, so the test accepts each of them and
        // then waits for the walk to return.
        Assert.Contains(touched.MotionName, (string[])["unit_attack", "unit_skill", "unit_win"]);
        game.WaitUntil(() => touched.MotionName == "unit_walk");
    }

    [Fact]
    public void The_wheel_turns_snaps_and_keeps_later_modes_locked()
    {
        using var game = Game.AtHome();
        // Noted before the drag, as the place where a button that has snapped into the front must
        // come to rest.
        var middle = game.Find("quest_btn").ScreenRect().Center;
        Assert.False(game.CanTap("tower_btn"));

        game.Drag("quest_btn", new Vector2(0, 150));
        game.Wait(4);
        game.Shot("turned");

        Assert.Equal("home_scene", game.Scene);
        string[] others = ["daily_btn", "tower_btn", "palace_btn", "arena_btn"];
        // Exactly one other button must lie within 10 of the old middle. None would mean that the
        // wheel stopped between two buttons or sprang back.
        Assert.Single(others, name => Vector2.Distance(game.Find(name).ScreenRect().Center, middle) < 10);
        Assert.Contains("国家レベル 4で開放", game.Read("tower"));
        Assert.False(game.CanTap("tower_btn"));
    }

    [Fact]
    public void Banners_turn_by_themselves_and_by_a_flick()
    {
        using var game = Game.AtHome();
        var banner = game.Find("banners/banner").Get<Image>();
        var first = banner.Sprite;

        // The automatic turn is given up to 9 seconds. The flick that follows goes one banner
        // back, so the first picture must return, and it must not count as a tap that leaves home.
        game.WaitUntil(() => banner.Sprite != first, seconds: 9);
        game.Wait(1);
        game.Drag("banners", new Vector2(120, 0), 0.1f);
        game.Wait(1);

        Assert.Same(first, banner.Sprite);
        Assert.Equal("home_scene", game.Scene);
    }

    [Fact]
    public void The_badges_light_for_what_waits_and_go_out_once_it_is_seen()
    {
        using var game = Game.AtHome(call =>
        {
            // Open requests are withdrawn so that the friend badge starts dark. They are copied to
            // a list first, so that withdrawing does not disturb the loop over them.
            var friends = Friendships.Of(call);
            foreach (var request in friends.SentTo(call.Player.Id).ToList())
                friends.Withdraw(request.From, request.To);
        });
        var gifts = game.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);
        Assert.Equal($"{gifts}", game.Read("gift_btn/badge"));
        Assert.True(game.Has("info_btn/badge"));
        Assert.False(game.Has("friend_btn/badge") || game.Has("mission_btn/badge") || game.Has("vip_btn/badge"));
        game.Shot("badges");

        game.Tap("info_btn");
        game.WaitForScene(SceneNames.info_scene);
        // The four notices have to be opened one by one, because the badge goes out once none is
        // left unread.
        foreach (var row in Enumerable.Range(0, 4))
        {
            game.Tap($"list/{row}");
            game.Tap("back_btn");
        }
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
        Assert.False(game.Has("info_btn/badge"));

        // The request arrives on the server while the game runs, and the restart lets the client
        // learn of it. The notices read earlier must stay read.
        game.Arrange(call => Friendships.Of(call).Ask(BattleSteps.Resident, call.Player.Id, call.Now));
        game.RestartToHome();
        Assert.True(game.Has("friend_btn/badge"));
        Assert.False(game.Has("info_btn/badge"));
    }

    [Fact]
    public void Stamina_counts_up_and_its_notification_is_set_only_while_away()
    {
        using var game = Game.AtHome(call => call.Player.Stamina.Spend(10));
        var (act, interval) = game.Ask(() => (UserManager.Instance.GetAct(), UserManager.Instance.GetActOneHealTime()));
        Assert.Equal($"{act}", game.Read("act_window/now"));

        // Waits exactly the time that the client gives for one point to heal, so the count must
        // have risen by one.
        game.Wait(interval);
        Assert.Equal($"{act + 1}", game.Read("act_window/now"));

        game.Do(() => PlayerPrefsController.SaveNotificate(NotificationManager.NotificateType.ActMAX, 1));
        // Pausing stands for leaving the game. The notification must exist while paused and be
        // withdrawn on return.
        game.World.SetPaused(true);
        Assert.Equal("行動力が全回復しました", Assert.Single(game.Device.Notifications).Value.Text);
        game.World.SetPaused(false);
        Assert.Empty(game.Device.Notifications);
    }

    [Fact]
    public void Escape_closes_the_menus_front_first_and_then_offers_to_quit()
    {
        using var game = Game.AtHome();
        game.Tap("menu_btn");
        game.Tap("common_menu/party_btn");
        game.Wait(0.5f);
        game.Shot("party menu");

        game.Escape();
        game.WaitUntilGone("party_menu");
        Assert.True(game.Has("common_menu"));
        game.Escape();
        game.WaitUntilGone("common_menu");
        Assert.True(game.CanTap("menu_btn"));

        // With both menus closed, the next escape brings the question about quitting, and a no
        // must leave the game running.
        game.Escape();
        game.Tap("いいえ");
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void Units_whose_load_fails_at_home_are_not_asked_for_again_once_home_has_gone()
    {
        const string Units = "app/unit/get_user_data";
        using var game = Game.AtHome();
        // Stays in force for the rest of the test, so a repeated request would be refused and
        // recorded too.
        game.Faults = path => path.Contains(Units, StringComparison.Ordinal) ? WebFault.Refuse(500) : null;
        game.Requests.Clear();
        // The units are cleared so that entering home has to load them again and meets the
        // refusal.
        game.Do(() =>
        {
            UnitManager.Instance.ClearLoadUserData();
            SceneChange.GetInstance().CallHomeScene();
        });
        game.See("タイトルに戻ります");
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);

        // Leaves time for a wrong second request to show up at the title screen before the
        // requests are counted.
        game.Wait(5);
        Assert.Single(game.Requests, path => path == Units);
        Assert.False(game.Shows("エラーが発生しました"));
    }

    [Fact]
    public void A_set_polled_outside_a_screens_wait_is_told_as_an_error_and_a_question_asks_nothing()
    {
        const string Polled = "polled outside DataManager.Until";
        using var game = Game.AtHome();
        game.ExpectError(Polled);
        // Removing the set makes the test for it come out false, so there is something that could
        // be asked for.
        game.Do(() => CacheManager.Instance.Remove(GiftDatas.key));
        game.Requests.Clear();

        // A question, and again in the same frame, is not a wait.
        game.Do(() =>
        {
            DataManager.IsSetup<GiftDatas>();
            DataManager.IsSetup<GiftDatas>();
        });
        Assert.DoesNotContain(game.LogLines, line => line.Contains(Polled, StringComparison.Ordinal));

        // Polls in three separate steps, unlike the pair above that shares a frame. That counts as
        // waiting, yet it is logged once and sends no request.
        for (var frame = 0; frame < 3; frame++)
            game.Do(() => DataManager.IsSetup<GiftDatas>());
        Assert.Single(game.LogLines, line => line.Contains($"GiftDatas is {Polled}", StringComparison.Ordinal));
        Assert.Empty(game.Requests);

        // Inside the screen's wait the same test asks for the set.
        game.Do(() => FrameTaskHost.Instance.StartTask(DataManager.Until(DataManager.IsSetup<GiftDatas>)));
        // Asks the set's own test and not DataManager's, so this wait is not itself another poll.
        game.WaitUntil(() => game.Ask(() => GiftDatas.IsSetup()));
        Assert.Single(game.Requests, path => path == "app/home/get_gift_data");
    }
}
