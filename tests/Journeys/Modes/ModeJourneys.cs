/*
 * Plays the tower, the palace and the arena through their screens and compares what the client
 * shows with what the server holds. The tests start at home, mostly from the shared Veteran
 * options, jump to a mode's scene and tap their way on. Ask reads the client's state and Inspect
 * the server's, so a test that uses both proves that the two agree. Several tests first take away
 * loaded data or move the time, and clear the request list just before the step whose requests
 * they judge.
 */
using Quenmoor.Journeys.Battles;
using Quenmoor.Journeys.Party;

namespace Quenmoor.Journeys.Modes;

public sealed class ModeJourneys
{
    /// <summary>
    /// Shared by the tests, which vary it only through "with" copies. The 200 arena points are what
    /// the exchange in the arena test spends, and the seven pawns and level 30 are set on the
    /// server's player through the call.
    /// </summary>
    private static readonly GameOptions Veteran = new()
    {
        FirstVisits = true,
        Arrange = call =>
        {
            call.Veterans(pawns: 7);
            call.Player.Profile.Level = 30;
            call.Player.Items.Add(ItemData.ARENA_POINT_ID, 200);
        },
    };

    [Fact]
    public void The_tower_explains_itself_and_opens_one_floor_at_a_time()
    {
        using var game = Game.AtHome(Veteran);
        game.JumpTo(SceneNames.tower_scene);
        game.See("星見の高塔に挑戦しよう！");
        // The help has four pages to turn to: three taps on next reach the last, which alone is
        // left by close.
        foreach (var _ in Enumerable.Range(0, 3))
            game.Tap("subtutorial/next_btn");
        game.See("サポートユニットは同行不可");
        game.Tap("subtutorial/close_btn");
        game.WaitUntil(() => game.CanTap("challenge_btn"));
        game.Wait(2);

        // Floor 2 is still locked while floor 1 is not won, so the tap must leave the choice at 1.
        // After the win the same reading gives 2 without a tap.
        game.TapAt(game.Find("floors/2階").ScreenRect().Center);
        game.Wait(0.5f);
        Assert.Equal(1, ChosenFloor(game));

        game.Tap("challenge_btn");
        game.See("行動力を消費しません");
        game.Tap("start_btn");
        game.WinBattle();
        game.WaitForScene(SceneNames.tower_scene);
        game.Tap("incentive_win/close_btn");
        game.WaitUntil(() => game.CanTap("challenge_btn"));
        game.Shot("second floor");
        Assert.Equal(2, ChosenFloor(game));
    }

    [Fact]
    public void The_tower_asks_for_the_player_record_that_units_which_have_come_wait_for()
    {
        using var game = Game.AtHome(Veteran);
        // The units have arrived here but cannot be filled without the player record, so the tower
        // must ask for that record itself for both checks below to hold.
        PartyJourneys.LoseThePlayerRecord(game, unitsCome: true);
        game.JumpTo(SceneNames.tower_scene);
        game.See("星見の高塔に挑戦しよう！");
        Assert.True(game.Ask(() => UserData.IsSetup() && UnitUserDataSetup.IsSetup()));
    }

    [Fact]
    public void The_view_glides_up_to_the_players_floor_and_takes_no_taps_on_the_way()
    {
        using var game = Game.AtHome(call =>
        {
            call.Player.Profile.Level = 30;
            // With 11 floors cleared the player's floor is 12, the last one that the view should
            // reach.
            call.Player.State<Server.Modes.TowerProgress>().ClearedFloor = 11;
        });
        game.Do(() => SceneChange.GetInstance().CallTowerScene());
        // Polling has to begin as soon as the tower is set up, or the first floors of the glide
        // would be missed. Current may still be null before that.
        game.WaitUntil(() => game.Ask(() => TowerEngine.Current?.flag == TowerEngine.Flag.IsSetup));
        List<int> passed = [];
        game.WaitUntil(() =>
        {
            // The floor is noted before the check that ends the wait, so the one at which taps are
            // first accepted is in the list too.
            passed.Add(ChosenFloor(game));
            return game.Ask(() => TowerEngine.Instance.m_TowerOpenEvent.towerScrollCanvas.BlocksRaycasts);
        });
        // Range(7, 6) is 7, 8, 9, 10, 11, 12. Distinct drops the repeats of frames that stayed on
        // a floor but keeps the order, so a skipped floor or a step back would fail.
        Assert.Equal(Enumerable.Range(7, 6), passed.Distinct());

        // Once the canvas takes taps again, a floor already cleared can be chosen.
        game.TapAt(game.Find("floors/11階").ScreenRect().Center);
        game.Wait(0.5f);
        Assert.Equal(11, ChosenFloor(game));
    }

    [Fact]
    public void A_palace_admits_a_party_until_it_closes()
    {
        // The palace of this day is shut from midnight until five.
        using var game = Game.AtHome(Veteran with { Time = Veteran.Time.AddDays(2).AddHours(11).AddMinutes(56) });
        game.JumpTo(SceneNames.palace_scene);
        game.Tap("subtutorial/next_btn");
        game.Tap("subtutorial/next_btn");
        game.Tap("subtutorial/close_btn");
        game.Tap("drops_btn");
        game.Tap("drop_list/close_btn");
        ChoosePalaceQuest(game);
        // Counted on the server before the battle, since the win is expected to add exactly one
        // stone.
        var stones = game.Inspect(call => call.StoneBox().Stones.Count);
        game.Tap("start_btn");
        game.WinBattle();
        game.PassResult();
        game.WaitForScene(SceneNames.palace_scene);
        Assert.Equal(stones + 1, game.Inspect(call => call.StoneBox().Stones.Count));

        ChoosePalaceQuest(game);
        // Four minutes on top of the 56 in the starting time fill the hour, so the palace closes
        // after its quest was chosen but before start is tapped.
        game.Wait(4 * 60);
        // The battle won above has left its own requests in the list, which would spoil the check
        // that no start is sent now.
        game.Requests.Clear();
        game.Tap("start_btn");
        game.Find("ErrorMessageManager/翠嵐の宮殿");
        game.Tap("ErrorMessageManager/OK");
        Assert.DoesNotContain(game.Requests, path => path.Contains("start", StringComparison.Ordinal));
    }

    [Fact]
    public void The_arena_asks_again_for_the_units_whose_record_is_missing_though_it_asks_for_no_set_of_its_own()
    {
        using var game = Game.AtHome(Veteran);
        // As a failed load leaves it: missing, and nothing on its way.
        game.Do(() => UnitManager.Instance.ClearLoadUserData());
        game.JumpTo(SceneNames.pvp_top_scene);
        game.Tap("subtutorial/next_btn");
        Assert.True(game.Ask(() => DataManager.IsSetup<UnitUserDataSetup>()));
    }

    [Fact]
    public void The_arena_waits_for_the_units_already_on_their_way_from_home_without_asking_again()
    {
        const string Units = "app/unit/get_user_data";
        using var game = Game.AtHome(Veteran);
        // The delay must be in place before the request goes out, so that the units are still on
        // their way when the arena opens.
        game.FailOnce(Units, WebFault.Delay(4));
        game.Requests.Clear();
        game.Do(() =>
        {
            // Clearing and asking again happen in one Do, which leaves the units missing but
            // already requested when the jump begins.
            UnitManager.Instance.ClearLoadUserData();
            DataManager.Setup<UnitUserDataSetup>(reload: false);
        });
        game.JumpTo(SceneNames.pvp_top_scene);
        game.Tap("subtutorial/next_btn");
        Assert.True(game.Ask(() => DataManager.IsSetup<UnitUserDataSetup>()));
        // One request in the list is the one from home; a second would mean that the arena had
        // asked again.
        Assert.Single(game.Requests, path => path == Units);
    }

    [Fact]
    public void A_video_for_battle_points_that_filled_meanwhile_says_they_are_full_and_is_not_spent()
    {
        using var game = Game.AtHome(
            Veteran with
            {
                Arrange = call =>
                {
                    // Setting Arrange replaces the one in Veteran, so that one is called first and
                    // the spent point comes on top.
                    Veteran.Arrange!(call);
                    // One point short of full is enough to let the popup open, and little enough
                    // to refill within the hour that passes below.
                    call.Player.BattlePoints.Spend(1);
                },
            }
        );
        game.JumpTo(SceneNames.pvp_top_scene);
        game.Tap("subtutorial/next_btn");
        game.Tap("subtutorial/close_btn");
        game.Tap("bp_plus_btn");
        game.See("BP回復薬を所持していません");

        // The popup stays open while the gauge fills.
        game.Clock.Advance(TimeSpan.FromHours(1));
        // The client keeps its own timestamp, so it is moved by the same hour, 3600 seconds, as
        // the clock above.
        game.Do(() => TimeData.SetTimestamp(TimeData.NowTimestamp() + 3600));
        game.Tap("video_btn");
        game.Tap("はい");
        game.Wait(6.5f);
        game.See("BPは既に回復済みです");
        game.Tap("OK");
        var full = game.Inspect(call => call.Player.BattlePoints.Max);
        Assert.Equal(
            (full, full),
            (game.Inspect(call => call.Player.BattlePoints.Value), game.Ask(() => UserManager.Instance.GetBp()))
        );
        // The view must still be open on both sides: the client's copy and the server's state are
        // checked separately, as either could have counted it.
        Assert.True(game.Ask(() => VideoRewardDatas.GetData().CanVideoView(VideoRewardDatas.ViewType.Bp)));
        Assert.True(game.Inspect(call => call.Player.State<VideoViews>().ToWire().CanVideoView(VideoRewardDatas.ViewType.Bp)));
    }

    [Fact]
    public void An_arena_win_earns_a_rank_medals_to_spend_and_next_weeks_prizes()
    {
        using var game = Game.AtHome(Veteran);
        game.JumpTo(SceneNames.pvp_top_scene);
        game.Tap("subtutorial/next_btn");
        game.Tap("subtutorial/close_btn");
        game.Tap("prizes_btn");
        game.Tap("prizes/順位報酬");
        game.Escape();
        game.Tap("battle_btn");
        game.Tap("redraw_btn");
        game.Tap("rival1");
        game.Tap("start_btn");
        game.WinBattle();
        game.WaitForScene(SceneNames.pvp_result_scene);
        game.Tap("next_btn");

        game.Tap("ranking_btn");
        game.Tap("rankings/フレンド");
        game.Tap("rankings/自分");
        game.Find($"mine/{game.Inspect(call => call.Player.Profile.Name)}");
        game.Escape();

        // Read after the battle, so that medals earned by the win are part of the sum from which
        // the price is taken.
        var medals = game.Inspect(Medals);
        game.Tap("exchange_btn");
        game.Tap("tabs/アイテム");
        game.Tap("items/交換する");
        game.Tap("plus_btn");
        game.Tap("change_popup_win/OK");
        game.See("と交換します");
        game.Tap("change_popup_win/OK");
        game.Tap("complete_win/OK");
        // The exchange, raised once with plus, costs 200 medals, and server and client must arrive
        // at the same remainder.
        Assert.Equal(
            (medals - 200, medals - 200),
            (game.Inspect(Medals), game.Ask(() => UserManager.Instance.GetItemUserDataWithItemId(ItemData.ARENA_POINT_ID).Num))
        );

        game.Clock.Advance(TimeSpan.FromDays(7));
        game.Restart();
        game.PassTitle();
        // A login bonus may cover the season window, so the condition taps it away whenever it can
        // before it looks for the window.
        game.WaitUntil(() =>
        {
            if (game.CanTap("login_bonus/tap_area"))
                game.Tap("login_bonus/tap_area");
            return game.Has("arena_season");
        });
        game.Tap("arena_season/close_btn");
        game.CloseEntryWindows();
        game.Restart();
        game.PassTitle();
        game.WaitForScene(SceneNames.home_scene);
        // Three seconds give the season window time to appear a second time, which it must not do
        // once it has been closed.
        game.Wait(3);
        Assert.False(game.Has("arena_season"));
    }

    /// <summary>
    /// The server's count, not the client's, and written as a method so that it can be handed to
    /// Inspect.
    /// </summary>
    private static int Medals(Call call) => call.Player.Items.Count(ItemData.ARENA_POINT_ID);

    /// <summary>
    /// Reads the client's live tower, so the tower scene must be up.
    /// </summary>
    private static int ChosenFloor(Game game) => game.Ask(() => TowerEngine.Instance.m_TowerFloorInfo.GetFloorNum());

    /// <summary>
    /// Stops with the start button in reach, so that a caller can count stones or let time pass
    /// before the battle begins.
    /// </summary>
    private static void ChoosePalaceQuest(Game game)
    {
        game.Tap("door_btn");
        game.Tap("difficulty0");
    }
}
