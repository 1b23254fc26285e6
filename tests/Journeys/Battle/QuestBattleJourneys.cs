/*
 * Plays whole quest battles from the home scene to their result, defeat or error, and checks that
 * the client agrees with the player's stored record. Each journey prepares the player in
 * Game.AtHome and goes in through EnterBattle. Arrange and Inspect work on the stored record
 * through a Call, while Do and Ask work on the running client's managers. PutTreasure sets the
 * prizes of a battle that is already open, and PixelsShown tells whether a picture can really be
 * seen.
 */
using SkiaSharp;
using static Quenmoor.Client.Battle.BattleMode;

namespace Quenmoor.Journeys.Battles;

public sealed class QuestBattleJourneys
{
    private const int BossQuest = 12;

    [Fact]
    public void A_boss_quest_runs_from_the_talk_to_a_result_with_a_new_level_a_stone_and_a_new_unit()
    {
        const int NewUnit = 100201;
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            // With 11 as the last quest, quest 12 is the next in line and this win is its first.
            call.Player.State<QuestProgress>().LastQuestId = BossQuest - 1;
        });
        game.EnterBattle(BattleType.Normal, BossQuest, BattleSteps.Resident);
        // The battle has to be open before its prizes can be changed. The client has already
        // loaded the old ones, so the restart below makes it resume with the new.
        game.Arrange(call =>
            PutTreasure(call, new Prize { Item = 23, Count = 2 }, new Prize { Stone = 1013 }, new Prize { Unit = NewUnit })
        );
        game.RestartAndResume();
        game.WaitForScene(SceneNames.battle_ver3);

        game.See("山賊王ドゴラ");
        game.WaitForClash();
        Assert.Equal(6, game.Ask(() => BattleVer3Engine.Instance.battle.PlayerTroop.Count));
        game.Wait(2);
        game.Shot("first wave");
        game.Find("MiniMapObj", 60);
        game.Wait(0.7f);
        game.Shot("between waves");
        game.Find("BossAppear", 60);
        game.Wait(0.9f);
        game.Shot("boss");
        // The boss's entrance comes before the fighting, so the shot of the last wave waits for
        // the Battle phase to return.
        game.WaitUntil(() => game.Phase() == PhaseState.Battle);
        game.Wait(1.5f);
        game.Shot("last wave");
        game.FinishBattle();

        game.WaitForScene(SceneNames.battle_result_scene);
        game.See("レベルアップ！");
        game.Wait(0.6f);
        // The pop-ups come in a fixed order, level, stone and then unit, and each is closed before
        // the next can be tapped.
        game.Tap("tap_level_up");
        game.Tap("stone_info/close_btn");
        game.Tap("unit_info/close_btn");
        game.Tap("tap_next");
        game.See("クエストをクリアする");
        game.Wait(1.6f);
        game.Shot("missions");
        game.Tap("tap_next");
        game.Tap("follower_win/しない");
        game.WaitForDeparture(SceneNames.map_scene);

        // Both tuples list the same six values in the same order. Comparing the stored record with
        // the client's own copy shows that the result screen brought the client up to date,
        // without naming any reward figures.
        Assert.Equal(
            game.Inspect(call =>
                (
                    call.Player.Profile.Level,
                    call.Player.Wallet.PowerUpPoints,
                    call.Player.Wallet.GachaPoints,
                    call.Player.Items.Count(23),
                    call.Barracks().Units.Count,
                    call.Player.State<QuestProgress>().LastQuestId
                )
            ),
            game.Ask(() =>
                (
                    UserManager.Instance.GetCountryLevel(),
                    UserManager.Instance.GetKyokaPoint(),
                    UserManager.Instance.GetGachaPoint(),
                    UserManager.Instance.GetItemUserDataWithItemId(23).Num,
                    UnitManager.Instance.GetUnitNum(),
                    QuestManager.Instance.GetQuestTData().questId
                )
            )
        );
        Assert.True(game.Ask(() => CacheManager.Instance.ContainsKey(CacheManager.CacheKey.HardModeOpen)));
    }

    [Fact]
    public void A_win_whose_points_and_treasure_would_pass_what_can_be_held_shows_its_result_and_leaves_them_in_the_gift_box()
    {
        const int Full = 999_999_999;
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            call.Player.Wallet.AddPowerUpPoints(Full - call.Player.Wallet.PowerUpPoints);
            // This leaves room for one more item. The prize of 2 would make 1,000,000,000, one too
            // many.
            call.Player.Items.Add(23, Full - 1 - call.Player.Items.Count(23));
        });
        game.EnterBattle(BattleType.Normal, 1);
        game.Arrange(call => PutTreasure(call, new Prize { Item = 23, Count = 2 }));
        game.WinBattle();
        game.PassResult();
        game.WaitForDeparture(SceneNames.map_scene);

        Assert.Equal(
            game.Inspect(call => (call.Player.Wallet.PowerUpPoints, call.Player.Items.Count(23), call.Player.Profile.Level)),
            game.Ask(() =>
                (
                    UserManager.Instance.GetKyokaPoint(),
                    UserManager.Instance.GetItemUserDataWithItemId(23).Num,
                    UserManager.Instance.GetCountryLevel()
                )
            )
        );
        // The description picks out the gifts made from this overflow, and sorting by type makes
        // their order of arrival irrelevant.
        Assert.Equal(
            [RewardData.Types.ITEM, RewardData.Types.POWERUP_POINT],
            game.Ask(() =>
                GiftDatas
                    .GetData()
                    .Datas.Where(gift => gift.Description == "所持上限を超えたバトル報酬")
                    .Select(gift => gift.Data.type)
                    .Order()
                    .ToArray()
            )
        );
        // The item count is still one short of full: a prize that does not fit goes to the gift
        // box whole and is not split.
        Assert.Equal((Full, Full - 1), game.Inspect(call => (call.Player.Wallet.PowerUpPoints, call.Player.Items.Count(23))));
        Assert.True(
            game.Inspect(call => call.Player.State<QuestProgress>().LastQuestId == 1 && call.Player.Profile.Experience > 0)
        );
    }

    [Fact]
    public void A_supporters_gacha_points_at_their_limit_wait_in_the_gift_box_which_cannot_give_them_yet()
    {
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            var wallet = call.Player.Wallet;
            // Adds just the difference, so the wallet stands exactly at the limit whatever it held
            // before, and any points from the supporter are too many.
            wallet.AddGachaPoints(call.Master.Get<PlayerMaster>().Limits.GACHAPOINT_MAX - wallet.GachaPoints);
        });
        var limit = game.Ask(() => SyncConstDefines.data.GACHAPOINT_MAX);
        game.EnterBattle(BattleType.Normal, 1, BattleSteps.Resident);
        game.WinBattle();
        game.PassResult();
        game.WaitForDeparture(SceneNames.map_scene);

        Assert.Equal(
            (limit, limit),
            (game.Inspect(call => call.Player.Wallet.GachaPoints), game.Ask(() => UserManager.Instance.GetGachaPoint()))
        );
        game.Tap("back_btn");
        game.WaitForScene(SceneNames.home_scene);
        game.Tap("gift_btn");
        // Scrolls down the list before the row is looked up.
        game.Wheel("waiting/list", -1000);
        game.Wait(1);
        // Single fails on no match and on two, so the overflow must have made exactly one gift.
        var row = game.Rows("waiting/content")
            .Single(row => game.Texts($"waiting/content/{row}").Contains("所持上限を超えたバトル報酬"));
        Assert.Equal("ガチャP × 5P", game.Texts($"waiting/content/{row}")[0]);
        // The wallet is still full, so the button that would claim the points must not react.
        Assert.False(game.CanTap($"waiting/content/{row}/受け取る"));
    }

    [Fact]
    public void A_skill_is_cancelled_for_free_and_then_cast_and_a_buff_comes_and_goes()
    {
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = 8);
        game.EnterBattle(BattleType.Normal, 8, BattleSteps.Resident);
        game.Find("BattleStart");
        game.Wait(0.5f);
        game.Shot("start");
        game.WaitForClash();
        game.Do(() =>
        {
            // A full 100 SP makes the skill affordable at once and gives a round figure to measure
            // its cost against.
            BattleVer3Engine.Instance.battle.AddSpForce(100);
            // Troops count from 0 and icons from 1, so the buff on troop 3 shows at unit4_icon.
            BattleVer3Engine.Instance.battle.PlayerTroop[3].AddBuff(PassiveSkill.StChType.Spd, 2, 1);
        });
        game.Find("unit4_icon/buff2");
        game.Wait(0.7f);

        game.Tap("unit1_icon");
        game.Tap("cancel_btn");
        // Opening the skill and cancelling leaves all 100 SP; only use_btn takes the cost, which
        // is read from the troop leader's skill.
        Assert.Equal(100, Sp());
        game.Tap("unit1_icon");
        game.Tap("use_btn");
        Assert.Equal(100 - game.Ask(() => BattleVer3Engine.Instance.battle.PlayerTroop[0].GetLeaderSc()!.skill.sp), Sp());
        game.Wait(0.5f);
        game.Shot("cut-in");
        // The clock stands still during the cut-in, and the buff can run out only once it moves
        // again.
        game.WaitUntil(() => GameTime.TimeScale > 0);
        game.WaitUntilGone("unit4_icon/buff2");

        // The sheet stays open only while the icon is held, so the press is not released until the
        // sheet has been read and shot.
        game.World.System<InputSystem>().Press(game.Find("unit2_icon").ScreenRect().Center);
        game.See("消費SP");
        // This troop's pawns have no skill of their own: the sheet says so without a rate of 0 %.
        var (own, pawns) = (game.Read("unit_info/特技"), game.Read("unit_info/兵士特技"));
        Assert.Contains("%", own);
        Assert.Contains("なし", pawns);
        Assert.Contains("—", pawns);
        Assert.DoesNotContain("%", pawns);
        game.Wait(0.3f);
        game.Shot("skill sheet");
        game.World.System<InputSystem>().Release();
        game.WaitUntilGone("UnderWin/unit_info");

        int Sp() => game.Ask(() => BattleVer3Engine.Instance.GetSkillController().GetNowSp(CorpsType.Player));
    }

    [Fact]
    public void The_skill_sheet_hides_the_drops_that_fly_across_it()
    {
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = 8);
        game.EnterBattle(BattleType.Normal, 8, BattleSteps.Resident);
        game.WaitForClash();
        game.World.System<InputSystem>().Press(game.Find("unit1_icon").ScreenRect().Center);
        game.See("消費SP");
        game.Wait(0.3f);
        var sheet = game.Find("UnderWin/unit_info");
        // Dropping from the middle of the skill text makes sure the drops start where the sheet
        // should cover them.
        var text = game.Find("unit_info/skills").Position;
        game.Do(() =>
        {
            BattleVer3Engine.Instance.battle.DoDrop(text);
            BattleVer3Engine.Instance.battle.DropTreasure(0, text);
        });
        game.Shot("drops behind the sheet");

        var drops = game.World.Select("DropSp").Concat(game.World.Select("DropPt")).SelectMany(Pictures).ToList();
        // Without this check the next one would also pass if there were no drops, or if they all
        // flew past the sheet.
        Assert.Contains(drops, drop => drop.Owner.ScreenRect().Overlaps(sheet.ScreenRect()));
        Assert.All(drops, drop => Assert.Equal(0, PixelsShown(game, drop)));
        game.World.System<InputSystem>().Release();

        static IEnumerable<Image> Pictures(SceneObject drop) =>
            drop.SelfAndDescendants(includeInactive: false).Select(each => each.TryGet<Image>()).OfType<Image>();
    }

    /// <summary>How many pixels of the frame the picture changes.</summary>
    private static int PixelsShown(Game game, Image picture)
    {
        // Takes one frame with the picture and one without, and counts the pixels that differ
        // inside its box. No step runs between the two, so nothing else moves. A picture that is
        // fully covered, or wholly off the frame, gives 0.
        game.World.MakeCurrent();
        var box = picture.Owner.ScreenRect();
        using var shown = Frame();
        picture.Enabled = false;
        using var hidden = Frame();
        // Switched on again so that the next picture is measured in the same scene.
        picture.Enabled = true;
        var (left, right) = ((int)Math.Max(box.X, 0), (int)Math.Min(box.XMax, shown.Width));
        // Screen rectangles measure Y from the bottom and bitmaps from the top, so the box is
        // turned over: in a frame 100 high, Y from 10 to 30 becomes rows 70 to 90. Both ends are
        // cut to the frame, because GetPixel must stay inside it.
        var (top, bottom) = ((int)Math.Max(shown.Height - box.YMax, 0), (int)Math.Min(shown.Height - box.Y, shown.Height));
        // Enumerable.Range throws on a negative count, which a box outside the frame would give;
        // Max turns that into no rows or columns.
        return Enumerable
            .Range(top, Math.Max(bottom - top, 0))
            .Sum(y =>
                Enumerable.Range(left, Math.Max(right - left, 0)).Count(x => shown.GetPixel(x, y) != hidden.GetPixel(x, y))
            );

        SKBitmap Frame()
        {
            using var image = Renderer.Capture(game.World);
            return SKBitmap.FromImage(image);
        }
    }

    [Fact]
    public void A_weak_party_loses_and_gets_nothing()
    {
        // The party gets no veterans here, so quest 50 is far too hard for it.
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = 50);
        game.EnterBattle(BattleType.Normal, 50);
        game.WaitForClash();
        game.Wait(6);
        game.Shot("losing");
        game.FinishBattle("Lose");
        game.WaitForDeparture(SceneNames.map_scene);
        // Level 1 and no experience are a new player's values, so the defeat granted nothing; the
        // battle record is closed all the same.
        Assert.Equal((1, 0), game.Inspect(call => (call.Player.Profile.Level, call.Player.Profile.Experience)));
        Assert.Null(game.Inspect(BattleRecord.Open));
    }

    [Fact]
    public void The_menu_pauses_a_fast_battle_and_giving_up_between_waves_lets_no_further_wave_come()
    {
        using var game = Game.AtHome(call =>
        {
            call.Veterans();
            call.Player.State<QuestProgress>().LastQuestId = 3;
        });
        game.EnterBattle(BattleType.Normal, 3);
        game.WaitForClash();
        game.Tap("speed_btn");
        game.Tap("menu_btn");
        game.See("村はずれの見張り");
        Assert.Equal(0, GameTime.TimeScale);
        game.Escape();
        game.WaitUntilGone("BattleMenu");
        // Closing the menu must bring back the chosen speed of 1.5 and not plain 1, and the choice
        // must be saved as well.
        Assert.Equal((1.5f, 1.5f), (GameTime.TimeScale, game.Ask(() => PlayerPrefsController.LoadBattleTimeScale())));

        // Wait is the phase between waves, when the next wave has yet to come.
        game.WaitUntil(() => game.Phase() == PhaseState.Wait);
        game.Escape();
        game.Tap("あきらめる");
        game.Tap("giveup_win/はい");
        // Gives a further wave time to appear, so that finding no living enemy troop means
        // something.
        game.Wait(5);
        Assert.DoesNotContain(
            true,
            game.Ask(() => BattleVer3Engine.Instance.battle.EnemyTroop.Select(troop => troop.IsAlive()).ToArray())
        );
        game.FinishBattle("Lose");
        game.WaitForDeparture(SceneNames.map_scene);
        // Giving up must be reported exactly once, even though the battle also runs on to its
        // ordinary end.
        Assert.Single(game.Requests, path => path.EndsWith("battle/end", StringComparison.Ordinal));
    }

    [Fact]
    public void However_quickly_the_back_key_is_repeated_the_battle_stands_still_only_behind_its_menu()
    {
        using var game = Game.AtHome(call => call.Player.State<QuestProgress>().LastQuestId = 8);
        game.EnterBattle(BattleType.Normal, 8);
        game.WaitForClash();
        // Tries gaps of 0, 2 and so on up to 14 steps, with three presses each. The odd number
        // means the menu is not simply back where it began after each round.
        for (var gap = 0; gap < 16; gap += 2)
        {
            for (var press = 0; press < 3; press++)
            {
                game.Escape();
                game.Step(gap);
            }
            game.Wait(0.5f);
            var isInSkill = game.Ask(() => BattleVer3Engine.Instance.GetSkillController().IsInUse);
            // A skill in use also stops the clock, so it counts as a second good reason. The gap
            // is in both tuples only so that a failure names it.
            Assert.Equal((gap, game.Has("BattleMenu") || isInSkill), (gap, GameTime.TimeScale == 0));
        }
    }

    [Fact]
    public void Troop_slots_that_a_wave_leaves_empty_list_nobody_and_show_no_icon()
    {
        using var game = Game.AtHome(call => call.Veterans());
        // The talk shows the last wave's three troops; the first wave has one.
        game.EnterBattle(BattleType.Normal, 1);
        game.WaitForClash();
        // EnemyTroop keeps its empty slots, so troops are counted by whether they hold fighters.
        Assert.Equal(1, game.Ask(() => BattleVer3Engine.Instance.battle.EnemyTroop.Count(troop => troop.GetUnitSc().Count > 0)));
        Assert.Equal((true, false), (game.Has("enemy_area/icon01"), game.Has("enemy_area/icon02")));
    }

    [Fact]
    public void A_refused_report_leads_to_the_title_at_normal_speed()
    {
        using var game = Game.AtHome(call => call.Veterans());
        game.EnterBattle(BattleType.Normal, 1);
        game.WaitForClash();
        // Removing the stored battle while the client is still fighting makes its report at the
        // end be refused.
        game.Arrange(call => call.Player.State<LatestBattle>().Battle = null);
        game.See("ロード中にエラーが発生しました。", 120);
        // The battle's closing slow motion is still on when the error shows; the last check proves
        // that the way to the title sets the speed back to 1 and lets the device sleep again.
        Assert.Equal(0.4f, GameTime.TimeScale);
        game.Tap("OK");
        game.WaitForScene(SceneNames.title_scene);
        Assert.Equal((1, false), (GameTime.TimeScale, game.Device.KeepAwake));
    }

    /// <summary>
    /// Replaces the open battle's treasure and makes one box for each prize, in order: the first
    /// falls in wave 0 with rare 1, the second in wave 1 with rare 2. A battle must be open, and
    /// there should be no more prizes than waves.
    /// </summary>
    private static void PutTreasure(Call call, params Prize[] prizes)
    {
        var battle = BattleRecord.Open(call)!;
        battle.Treasure = [.. prizes.Select(prize => prize.ToWire())];
        battle.Boxes =
        [
            .. battle.Treasure.Select(
                (prize, wave) =>
                    new BattleDropData
                    {
                        wave = wave,
                        rare = wave + 1,
                        rewardType = (int)prize.type,
                        rewardId = prize.DataId,
                    }
            ),
        ];
    }
}
