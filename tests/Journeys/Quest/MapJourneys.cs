/*
 * Follows the quest map from the stage list through companion choice, story and battle and back,
 * and checks the dialogs that can interrupt that path: announcements, shortages, expired stages
 * and the follower bonus. Tests arrange the player's state first, then act through taps, and
 * compare the screens with the server's player where a balance matters. Game.Do and Game.Ask run
 * client code, while Inspect reads the server's side. Win plays a started battle to its end and
 * waits for the map, so a test can go straight on from there.
 */
using Quenmoor.Journeys.Battles;

namespace Quenmoor.Journeys.Quest;

public sealed class MapJourneys
{
    /// <summary>
    /// Nine in the evening leaves three hours of the day, which is why the open stage's timer is
    /// expected to begin with 02:59.
    /// </summary>
    private static readonly DateTimeOffset Monday = new(2026, 4, 6, 21, 0, 0, TimeSpan.FromHours(9));

    [Fact]
    public void A_quest_tells_its_story_once_and_the_list_returns_with_the_next_on_top()
    {
        using var game = Game.AtHome(call => call.Veterans());
        game.Tap("クエスト");
        game.WaitForScene(SceneNames.map_scene);
        Assert.Equal(["1"], game.Rows("stages"));

        game.Tap("stages/1");
        game.Prepare(1);
        // Each Escape goes back one panel, from the prepared quest to the companions and from
        // there to the quests, so the order of the titles matters.
        foreach (var title in new[] { "同行者選択", "クエスト選択" })
        {
            game.Escape();
            game.See(title);
        }
        game.Prepare(1);
        game.Tap("start_btn");
        game.ReadStory();
        Win(game);

        Assert.Equal(["2", "1"], game.Rows("quest_list/content"));
        Assert.Equal((false, true), (game.Has("quests/2/clear"), game.Has("quests/1/clear")));
        game.Tap("quests/1/mission_btn");
        game.See("達成");
        game.Tap("mission_info/close_btn");
        // The second run has no ReadStory between the start and the battle: a story told again
        // would keep the battle scene from coming.
        game.Prepare(1);
        game.Tap("start_btn");
        game.WaitForScene(SceneNames.battle_ver3);
    }

    [Fact]
    public void An_areas_last_stage_pays_its_prize_and_leads_through_two_stories_to_the_next_area()
    {
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            // Stories 105 and 201 are left unseen so that clearing quest 12 has both to tell, one
            // after the other.
            call.ClearUpTo(11, unseen: [105, 201]);
        });
        game.OpenMap();
        Assert.False(game.Has("main_map/next_btn"));
        game.Tap("stages/4");
        game.Prepare(12);
        game.Tap("start_btn");
        Win(game);

        game.See("ハードモードが解放されました！");
        game.Tap("incentive_win/close_btn");
        game.ReadStory();
        game.WaitUntil(() => game.Scene == nameof(SceneNames.map_scene));
        game.ReadStory();
        game.WaitForScene(SceneNames.map_scene);
        Assert.Equal("シルヴァの森", game.Read("area_name"));

        game.Tap("main_map/prev_btn");
        game.See("アルデリア平原");
        game.Tap("stages/4");
        game.Find("reward/got");
        game.Tap("hard_tab");
        // The hard form of quest 12 has its own id, 10012, and its own prize, so the mark of the
        // prize already paid must not show here.
        game.Find("quests/10012");
        Assert.False(game.Has("reward/got"));
        game.Tap("back_btn");

        game.Tap("area_btn");
        game.See("？？？？？？");
        Assert.False(game.CanTap("areas/2"));
        game.Tap("areas/0");
        game.Find("decide_btn");
        game.Tap("back_btn");
        game.Tap("areas/1");
        game.Tap("decide_btn");
        game.WaitUntilGone("area_select");
        Assert.Equal(["5"], game.Rows("stages"));
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void Each_opened_mode_and_the_end_of_the_line_are_announced_once()
    {
        using var game = Game.AtHome(new GameOptions { FirstVisits = true, Arrange = call => call.Player.AddExperience(20_000) });
        // Must be saved before the map opens, because the notice about the coming area is raised
        // on entering it.
        game.Do(() => PlayerPrefsController.SaveWaitForNewArea());
        game.OpenMap();
        game.See("アリーナへ向かう");
        game.Tap("あとで");
        game.See("新章追加までしばらくお待ちください。");
        game.Tap("OK");

        game.See("徴兵書 2倍");
        game.Tap("daily_btn");
        game.See("高塔へ向かう");
        Assert.False(game.Shows("徴兵書 2倍"), "the main map's campaign stays behind");
        game.Tap("あとで");
        game.Tap("normal_btn");
        game.Tap("宮殿へ向かう");
        game.WaitForScene(SceneNames.palace_scene);

        game.Tap("base_window/prev_btn");
        game.See("サポートユニットは同行不可");
        game.Tap("base_window/close_btn");
        // This visit goes to the quests with no dialog to close, which shows that the
        // announcements are spent.
        game.OpenMap();
        game.Tap("stages/1");
        game.Find("quests/1");
    }

    [Fact]
    public void Stamina_is_refilled_by_video_and_potion_and_then_a_full_box_stops_the_start()
    {
        using var game = Game.AtHome(call =>
        {
            // Sets up the whole chain: no stamina for the start, one potion for the second refill,
            // and a unit capacity of 1 that stops the start once stamina suffices.
            call.Player.Stamina.Spend(call.Player.Stamina.Value);
            call.Player.Items.Add(ItemData.HEAL_ACT_ID, 1);
            call.Player.Profile.UnitCapacity = 1;
        });
        game.OpenMap();
        game.Tap("stages/1");
        game.Prepare(1);
        game.Tap("start_btn");
        game.See("行動力が足りません");

        game.Tap("video_btn");
        game.Tap("はい");
        game.Wait(1);
        game.Tap("stop_btn");
        // Read on the server after stop_btn: a video broken off has paid nothing, and the 50 comes
        // only once the film has run on.
        Assert.Equal(0, game.Inspect(call => call.Player.Stamina.Value));
        game.Tap("はい");
        game.Wait(6.5f);
        game.Shot("film");
        game.See("動画を視聴して行動力を50回復しました");
        game.Tap("OK");
        Assert.Equal("50", game.Read("act_window/now"));

        game.Tap("act_plus_btn");
        game.See("23:59:");
        Assert.False(game.CanTap("video_btn"));
        game.Tap("使用する");
        game.See("行動力回復薬を使用しました");
        game.Tap("OK");
        Assert.Equal($"{game.Inspect(call => call.Player.Stamina.Value)}", game.Read("act_window/now"));
        game.Tap("act_plus_btn");
        game.See("行動力は既に回復済みです");
        game.Tap("OK");

        game.Tap("start_btn");
        game.See("ユニットの所持上限");
        game.Tap("閉じる");
        // The same message is opened again to try its other way out, Escape, which must leave the
        // player on the map.
        game.Tap("start_btn");
        game.Find("売却へ");
        game.Escape();
        game.WaitUntilGone("ErrorMessageOfUnitNum");
        Assert.Equal(nameof(SceneNames.map_scene), game.Scene);
    }

    [Theory]
    [InlineData(ErrorMessageEngine.Type.Act, "行動力は既に回復済みです")]
    [InlineData(ErrorMessageEngine.Type.Bp, "BPは既に回復済みです")]
    public void A_full_gauge_refused_behind_another_dialog_is_told_once_that_dialog_closes(
        ErrorMessageEngine.Type gauge,
        string refusal
    )
    {
        using var game = Game.AtHome();
        // Both gauges must be full, or there would be nothing to refuse.
        Assert.True(game.Ask(() => UserManager.Instance.IsActMax() && UserManager.Instance.IsBpMax()));
        game.Do(() =>
        {
            DialogManager.Instance.CreateOK("お知らせ");
            ErrorMessageEngine.Instance.Disp(gauge);
        });
        game.Tap("OK");
        game.See(refusal);
        game.Tap("OK");
        game.Wait(1);
        // IsEnableDialog is true when no dialog is up, so this proves that the refusal has not
        // come back after its OK.
        Assert.True(game.Ask(() => DialogManager.Instance.IsEnableDialog()));
    }

    [Fact]
    public void Monday_opens_one_stage_and_a_key_the_limited_one_until_it_runs_out()
    {
        using var game = Game.AtHome(
            new GameOptions
            {
                Time = Monday,
                Arrange = call =>
                {
                    call.Veterans();
                    call.Player.Items.Add(ItemData.Key_Of_Awake, 1);
                },
            }
        );
        game.OpenMap(SceneChangeAdapter.AdaptScene.DailyMap);
        Assert.Equal(["1001"], game.Rows("stages").Where(stage => game.Has($"stages/{stage}/timer")));
        // A closed stage shows its picture, its lock and its name alone, whether a weekday or only a key opens it.
        foreach (var closed in (int[])[1002, 1005])
            Assert.Equal(
                [game.Ask(() => QuestManager.Instance.GetDailyStageData().Single(stage => stage.id == closed).name)],
                game.Texts($"stages/{closed}")
            );
        game.See("02:59:");
        game.Tap("1001/landmark");
        game.Find("quests/100103");
        game.Tap("back_btn");
        game.Tap("1002/landmark");
        game.See("解放するには鍵が必要です。");
        game.Tap("キャンセル");

        game.Tap("1005/landmark");
        game.Tap("使用する");
        game.See("覚醒の鍵を使用しました");
        game.Tap("OK");
        // The first tap spent the key and only unlocked the stage; this second one enters it.
        game.Tap("1005/landmark");
        game.Prepare(100501);
        game.Tap("start_btn");
        Win(game);

        game.Tap("1005/landmark");
        Assert.Equal(["100502", "100501"], game.Rows("daily_list/content"));
        game.Prepare(100502);
        // Moves the time an hour on after the quest was prepared, so the expiry is met at the
        // start button, not in the list.
        game.Do(() => TimeData.SetTimestamp(TimeData.NowTimestamp() + 3600));
        game.Tap("start_btn");
        game.See("有効期限がすぎました");
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void A_shortage_popup_replaced_or_left_behind_does_not_run_its_action()
    {
        using var game = Game.AtHome(call => call.Player.BattlePoints.Spend(call.Player.BattlePoints.Value));
        game.OpenMap();
        game.Do(() => ErrorMessageEngine.Instance.DispForPalaceTime("紅蓮の宮殿"));
        game.See("紅蓮の宮殿の開放時間は終了しました");
        game.Do(() => ErrorMessageEngine.Instance.Disp(ErrorMessageEngine.Type.Bp));
        game.See("BP回復薬を所持していません");
        game.Tap("video_btn");
        game.Tap("いいえ");
        game.See("BPが足りません");
        game.Tap("video_btn");
        game.See("動画を視聴してBPを3回復しますか？");
        // OK on the palace message sends the player home, as the end of this test shows. Still
        // being on the map means that replacing the message did not run that action.
        Assert.Equal(nameof(SceneNames.map_scene), game.Scene);

        game.JumpTo(SceneNames.unit_list_scene);
        Assert.False(game.Has("ErrorMessageOfBp"));
        game.Do(() => ErrorMessageEngine.Instance.DispForPalaceTime("紅蓮の宮殿"));
        game.Tap("OK");
        game.WaitForScene(SceneNames.home_scene);
    }

    [Fact]
    public void The_follower_bonus_is_shown_once()
    {
        using var game = Game.Start(
            new GameOptions { Arrange = call => Friendships.Of(call).Accept(new(BattleSteps.Resident, call.Player.Id, call.Now)) }
        );
        game.GoHome();
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.PassTitle();
        // Other windows may come before the follower's, so each turn closes one that can be
        // tapped. The follower window is looked for first, or the loop could close the very thing
        // it waits for.
        game.WaitUntil(() =>
        {
            if (!game.Has("follower_win") && new[] { "close_btn", "tap_area" }.FirstOrDefault(game.CanTap) is { } control)
                game.Tap(control);
            return game.Has("follower_win");
        });
        game.Wait(0.5f);
        game.Tap("follower_win/OK");

        game.Tap("クエスト");
        game.WaitForScene(SceneNames.map_scene);
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
        Assert.False(game.Has("follower_win"));
    }

    [Fact]
    public void The_areas_stone_lies_wholly_under_the_stage_panel_while_the_quests_are_listed()
    {
        using var game = Game.AtHome(call => call.Veterans());
        game.OpenMap();
        game.Tap("stages/1");
        game.See("クエスト選択");
        game.Wait(0.5f);
        game.Shot("quests over the map");

        // Both boxes are measured on the screen, as the stone and the panel hang under different
        // parents.
        var (stone, panel) = (game.Find("main_map/stone").ScreenRect(), game.Find("quest_select/stage").ScreenRect());
        Assert.True(panel.Holds(stone), $"the stone's box {stone} pokes out of the stage panel {panel}");
    }

    /// <summary>
    /// Expects a battle already on its way, with any story before it read, and returns only when
    /// the map is back.
    /// </summary>
    private static void Win(Game game)
    {
        game.WinBattle();
        game.PassResult();
        game.WaitForScene(SceneNames.map_scene);
    }
}
