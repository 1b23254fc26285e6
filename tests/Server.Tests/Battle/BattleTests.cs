/*
 * Plays battles through a real server's request paths and checks what is charged, paid, boxed or
 * refused. A fight opens with a start request, is reported with an end request and, for quests, is
 * paid only when the result request collects it; tower and arena fights settle in their end
 * request. The helpers at the bottom wrap those steps, and Win chains all three. Expectations come
 * from the master data or from Holdings taken before the first step. Arrange changes the player's
 * state directly to set a scene, and Inspect reads it back.
 */
using static Quenmoor.Client.Battle.BattleMode;
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Tests.Battles;

public sealed class BattleTests : IDisposable
{
    private const int Resident = 102;
    private const int TodaysDaily = 100301;
    private const int RebirthQuest = 100501;

    /// <summary>
    /// The counters of a quest 1 win that earns all three stars. By position: troops left, a count
    /// that must be 0 for Perfect, skill uses, then attack, shooting and defence troops. The last
    /// three add up to the six troops of a team with a supporter: 2 + 2 + 2.
    /// </summary>
    private static readonly int[] Flawless = [6, 0, 0, 2, 2, 2];

    /// <summary>
    /// xunit builds a new instance for each test case, so every case starts with its own server and
    /// a new player, and no order between tests matters.
    /// </summary>
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public BattleTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_quest_costs_once_and_pays_once_however_often_its_requests_are_repeated()
    {
        var quest = MasterData.Default.Get<QuestMaster>().Plans[1].Data;
        // Taken before the start, because the start itself already spends the stamina.
        var before = Holdings();
        var start = Start(1, Resident);
        // The restart shows that the open battle comes from the save and not from the server's
        // memory.
        server.Restart();
        // While a battle is open, a start is answered with the first reply again, whatever it asks
        // for. Quest 40 and supporter 0 are therefore ignored, and no second stamina cost is
        // taken.
        Assert.Equal(WireCodec.Pack(start), WireCodec.Pack(Start(questId: 40, supporter: 0)));
        Assert.Equal(before.Stamina - quest.needPoint, start.afterAct);
        Assert.Equivalent(new { battleMode = 1, isResult = false }, OpenBattle());
        // The result cannot be collected before the end has been reported.
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/battle/result"));

        End(Flawless);
        // This second report claims a loss. The first one stands, since the win is still paid
        // below.
        End(counters: null);
        // Reporting the win pays nothing yet; only the stamina from the start is gone.
        Assert.Equal(before with { Stamina = start.afterAct }, Holdings());
        Assert.Equivalent(new { battleMode = 1, isResult = true }, OpenBattle());
        // Once the end is reported, a new start is refused instead of replayed until the result
        // has been collected.
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/battle/start", new BattleStart.RequestData { questId = 1 }));

        var result = Collect();
        // The second collection repeats the same reply, and the holdings checked next show that it
        // paid only once.
        Assert.Equal(WireCodec.Pack(result), WireCodec.Pack(Collect()));
        Assert.Equal((start.afterAct, before.Points + quest.rewardPoint, before.GachaPoints + 5, before.Gifts + 3), Holdings());
        Assert.Equal((before.Points + quest.rewardPoint, Resident), (result._AfterStrPoint, result._Follower!.tMemberId));
        Assert.Equal(start.drop.Select(drop => drop.rewardId), result._DropDataToReward.Select(prize => prize.DataId));
        Assert.Null(OpenBattle());
    }

    [Fact]
    public void A_win_whose_points_and_treasure_would_pass_what_can_be_held_is_booked_and_boxes_them()
    {
        const int Full = 999_999_999;
        var quest = MasterData.Default.Get<QuestMaster>().Plans[1];
        // Started early to learn what will drop, so that exactly those items can be filled up. The
        // battle stays open, and the start inside Win below gets this same battle back.
        var start = Start(1);
        var items = start
            .drop.Where(drop => drop.rewardType == (int)RewardData.Types.ITEM)
            .Select(drop => drop.rewardId)
            .ToList();
        Assert.NotEmpty(items);
        player.Arrange(call =>
        {
            // Adding the difference lands exactly on the target: power-up points at the cap, gacha
            // points one below it. An id that dropped twice is topped up by 0 the second time.
            var wallet = call.Player.Wallet;
            wallet.AddPowerUpPoints(Full - wallet.PowerUpPoints);
            wallet.AddGachaPoints(Full - 1 - wallet.GachaPoints);
            foreach (var id in items)
                call.Player.Items.Add(id, Full - call.Player.Items.Count(id));
        });
        var before = player.Inspect(call => (call.Player.Profile.Experience, Gifts: call.Player.State<GiftBox>().Waiting.Count));

        var result = Win(1, Flawless);
        Assert.Equal([1, 1, 1], result._MissionState);
        // The full wallet does not hold up the rest of the booking: stars, quest progress and
        // experience are all recorded.
        Assert.True(player.Inspect(call => call.Player.State<QuestProgress>().IsCleared(quest)));
        Assert.Equal(quest.Data.rewardExp, result._Exp);
        Assert.NotEqual(before.Experience, player.Inspect(call => call.Player.Profile.Experience));
        // The 5 gacha points do not fit into the single free place, so none of them is credited
        // and the balance stays at Full - 1.
        Assert.Equal((Full, Full - 1), (result._AfterStrPoint, result._AfterGachaPoint));
        Assert.Null(OpenBattle());

        // The item treasure, and only that, went to the box whole; the units that dropped were given.
        var treasure = result._DropDataToReward;
        Assert.Equal(
            treasure.Index().Where(drop => drop.Item.type == RewardData.Types.ITEM).Select(drop => drop.Index),
            result._BoxedDrops
        );
        // The Japanese description marks gifts made from rewards above the cap, and the filter
        // leaves other gifts of this win out. Points come first, then gacha points, then the items
        // in drop order, each with its full amount.
        Assert.Equal(
            [
                (RewardData.Types.POWERUP_POINT, 0, quest.Data.rewardPoint),
                (RewardData.Types.GACHA_POINT, 0, 5),
                .. result._BoxedDrops.Select(i => (RewardData.Types.ITEM, treasure[i].DataId, treasure[i].Num)),
            ],
            result
                ._GiftData!.Where(gift => gift!.Description == "所持上限を超えたバトル報酬")
                .Select(gift => (gift!.Data.type, gift.Data.DataId, gift.Data.Num))
        );
        var waiting = player.Inspect(call => call.Player.State<GiftBox>().Waiting.Select(gift => gift.Id).ToList());
        // Every gift the reply lists must really wait in the box, and nothing else may have been
        // added.
        Assert.Equal(before.Gifts + result._GiftData!.Length, waiting.Count);
        Assert.All(result._GiftData!, gift => Assert.Contains(gift!.Id, waiting));
        Assert.All(items, id => Assert.Equal(Full, player.Inspect(call => call.Player.Items.Count(id))));
    }

    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(4, 0, true)]
    [InlineData(0, 0, true)]
    public void A_supporters_gacha_points_stop_at_the_gift_boxs_limit_and_the_rest_is_boxed(int room, int given, bool boxed)
    {
        // The three rows set how much room is left for a payment of 5. With room 5 it fits and the
        // balance ends at the limit; with room 4 or 0 nothing is given and all 5 are boxed, so the
        // amount is never split.
        var limit = MasterData.Default.Get<PlayerMaster>().Limits.GACHAPOINT_MAX;
        player.Arrange(call => call.Player.Wallet.AddGachaPoints(limit - room - call.Player.Wallet.GachaPoints));

        var result = Win(1, Flawless);

        Assert.Equal(limit - room + given, result._AfterGachaPoint);
        Assert.Equal(result._AfterGachaPoint, player.Inspect(call => call.Player.Wallet.GachaPoints));
        Assert.Equal(
            boxed,
            result._GiftData!.Any(gift =>
                gift is { Description: "所持上限を超えたバトル報酬", Data: { type: RewardData.Types.GACHA_POINT, Num: 5 } }
            )
        );
    }

    [Fact]
    public void Stars_and_the_stage_prize_are_won_once_and_a_loss_wins_nothing()
    {
        // Quest 3 opens once quest 2 is the last one won, so this saves playing the first two.
        player.Arrange(call => call.Player.State<QuestProgress>().LastQuestId = 2);
        Start(3);
        // A loss leaves no result to collect and does not move the progress on from 2.
        End(counters: null);
        Assert.Equal(ResponseStatus.ERROR_DEFAULT, player.Try("app/battle/result"));
        Assert.Equal(2, player.Inspect(call => call.Player.State<QuestProgress>().LastQuestId));

        // The tuple is evaluated from left to right, so the costly win comes first. It leaves one
        // troop, loses 9 and uses 2 skills, which earns only the first star.
        var (costly, flawless) = (Win(3, [1, 9, 2, 2, 2, 1]), Win(3, Flawless));
        Assert.Equal([1, 0, 0], costly._MissionState);
        // In this list 0 is a star not won, 1 one won just now and 2 one held from before. Only
        // the second and third stars are new here.
        Assert.Equal([2, 1, 1], flawless._MissionState);
        // The prize of 100 comes with the first win of quest 3, although two stars were missing,
        // and is not paid again.
        Assert.Equal((100, null), (costly._StageClear!.Num, flawless._StageClear));

        // Hard quests open in any order, and the last one left earns the prize.
        Assert.Equal([null, null, 150], new[] { 10003, 10001, 10002 }.Select(id => Win(id, Flawless)._StageClear?.Num));
    }

    [Fact]
    public void A_battle_takes_along_only_a_supporter_that_the_last_follow_list_offered()
    {
        var offered = player
            .Call<FriendManager.ParameterFollowList.ResponseData>("app/quest/get_follow_list")
            .Datas.Select(member => member.tMemberId)
            .ToList();
        // A resident who exists but was not on the list, so the refusal is down to the offer and
        // not to an unknown id.
        var passedOver = MasterData.Default.Get<ResidentMaster>().Residents.Keys.First(id => !offered.Contains(id));
        var before = Holdings();

        Assert.Equal(ResponseStatus.ERROR_DEFAULT, TryStart(passedOver));
        Assert.Equal(before, Holdings());
        Assert.Null(OpenBattle());

        Assert.Equal(ResponseStatus.SUCCESS, TryStart(offered[0]));
        End(Flawless);
        Assert.Equal(offered[0], Collect()._Follower!.tMemberId);

        // Sends the request directly, because the Start helper would overwrite the offer this test
        // is about.
        ResponseStatus TryStart(int supporter) =>
            player.Try("app/battle/start", new BattleStart.RequestData { questId = 1, companionUser = supporter });
    }

    [Fact]
    public void An_arena_fight_is_only_against_a_rival_that_the_last_matching_offered()
    {
        player.Arrange(call => call.Player.Profile.Level = 10);
        var first = Draw();
        // The second draw replaces the first, so a rival seen only in the first one can no longer
        // be challenged.
        var second = Draw();
        var passedOver = MasterData
            .Default.Get<ResidentMaster>()
            .Residents.Keys.First(id => !first.Contains(id) && !second.Contains(id));
        var before = Holdings();

        // Both draws may hold the same rivals. Then nobody is left over from the first, and
        // passedOver is simply tried twice.
        foreach (var rival in (int[])[passedOver, first.Except(second).FirstOrDefault(passedOver)])
            Assert.Equal(ResponseStatus.ERROR_DEFAULT, TryChallenge(rival));
        Assert.Equal(before, Holdings());
        Assert.Null(OpenBattle());

        Assert.Equal(ResponseStatus.SUCCESS, TryChallenge(second[0]));
        Assert.Equivalent(new { battleMode = (int)BattleType.Arena }, OpenBattle());

        List<int> Draw() =>
            [.. player.Call<ArenaMatching.ResponseData>("app/arena/matching").datas.Select(rival => rival.tMemberId)];
        ResponseStatus TryChallenge(int rival) =>
            player.Try("app/arena/start", new ArenaStart.RequestData { enemyMemberId = rival });
    }

    // The player's five troops and, with a supporter, a sixth; each of them leads pawns.
    [Theory]
    [InlineData(Resident, new[] { 6, 0, 0, 2, 2, 2 }, true)]
    [InlineData(Resident, new[] { 1, 9, 2, 2, 2, 1 }, true)]
    [InlineData(0, new[] { 5, 0, 0, 2, 2, 1 }, true)]
    [InlineData(0, new[] { 6, 0, 0, 2, 2, 2 }, false)]
    [InlineData(Resident, new[] { int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue, int.MaxValue }, false)]
    [InlineData(Resident, new[] { 7, 0, 0, 3, 2, 2 }, false)]
    [InlineData(Resident, new[] { 2, 0, 0, 0, 0, 7 }, false)]
    [InlineData(Resident, new[] { 6, 1000, 0, 2, 2, 2 }, false)]
    [InlineData(Resident, new[] { 6, 0, 10_000, 2, 2, 2 }, false)]
    [InlineData(Resident, new[] { 6, 0, -1, 2, 2, 2 }, false)]
    [InlineData(Resident, new[] { 6, 0, 0, 2, 2 }, false)]
    public void A_win_reports_no_more_than_its_troops_and_fighters_hold(int supporter, int[] counters, bool accepted)
    {
        // The start fixes the team size that the report is measured against: six troops with a
        // supporter, five without. So 5 troops split 2 + 2 + 1 pass without one, while 6 do not.
        // With a supporter, 7 troops fail, and so does 0 + 0 + 7 in the last three counters even
        // though only 2 are said to be left.
        Start(1, supporter);
        var reply = player.Try("app/battle/end", new BattleEnd.RequestData { result = 1, status = counters });

        Assert.Equal(accepted ? ResponseStatus.SUCCESS : ResponseStatus.ERROR_VALIDATE, reply);
        // A refused report leaves the battle open and without a result, as if it had not been
        // sent.
        Assert.Equivalent(new { battleMode = 1, isResult = accepted }, OpenBattle());
    }

    /// <summary>
    /// Each row spoils or favours counters that the condition must ignore. NoSkill is met by 1, 9,
    /// 0 because only the third counter matters; NoSht fails on 0, 1, 5 in the last three because
    /// the fifth is 1. Unit3 needs at least 3 in the first counter, so 3 meets it but misses Unit4.
    /// </summary>
    [Theory]
    [InlineData(SMissionType.Unit3, new[] { 3, 9, 9, 2, 2, 2 }, true)]
    [InlineData(SMissionType.Unit4, new[] { 3, 0, 0, 2, 2, 2 }, false)]
    [InlineData(SMissionType.Perfect, new[] { 6, 1, 0, 2, 2, 2 }, false)]
    [InlineData(SMissionType.NoSkill, new[] { 1, 9, 0, 2, 2, 2 }, true)]
    [InlineData(SMissionType.NoAtk, new[] { 1, 9, 9, 0, 3, 3 }, true)]
    [InlineData(SMissionType.NoSht, new[] { 6, 0, 0, 0, 1, 5 }, false)]
    [InlineData(SMissionType.NoDef, new[] { 1, 9, 9, 3, 3, 0 }, true)]
    public void A_star_is_judged_by_its_own_counter(SMissionType condition, int[] counters, bool met) =>
        Assert.Equal(met, MissionCounters.Meet(counters, condition));

    [Fact]
    public void What_is_locked_closed_or_too_dear_is_refused_and_costs_nothing()
    {
        // The pattern with var matches anything, so it only gives the master a name inside the
        // expression and the 0 is never chosen. First throws if every palace is open at the test's
        // time.
        var closedPalace = player.Inspect(call =>
            call.Master.Get<PalaceMaster>() is var palaces
                ? palaces.Table.Datas.First(palace => !palaces.IsOpen(palace, call.Now)).palaceQuestId[0]
                : 0
        );
        var before = Holdings();
        Refused("app/tower/start", new TowerStart.RequestData { questId = 1 });
        Refused("app/arena/start", new ArenaStart.RequestData { enemyMemberId = Resident });
        // With the level raised, the refusals that follow must have other grounds: a quest out of
        // turn, a daily quest sent to the ordinary start, an unknown id, a closed term, a tower
        // floor above the next one, oneself as rival, or an end without a fight.
        player.Arrange(call => call.Player.Profile.Level = 10);
        foreach (var questId in (int[])[2, 10001, TodaysDaily, -1])
            Refused("app/battle/start", new BattleStart.RequestData { questId = questId });
        Refused("app/battle/daily_start", new DailyBattleStart.RequestData { questId = 100101 }, ResponseStatus.ERROR_TERM);
        Refused("app/palace/start", new PalaceStart.RequestData { questId = closedPalace }, ResponseStatus.ERROR_TERM);
        Refused("app/tower/start", new TowerStart.RequestData { questId = 2 });
        Refused("app/arena/start", new ArenaStart.RequestData { enemyMemberId = player.Id });
        Refused("app/tower/end", new TowerEnd.RequestData { result = 1 });
        // Compared before the stamina is spent below, which would change the holdings on purpose.
        Assert.Equal(before, Holdings());

        // Leaves exactly 1 stamina, less than quest 1 costs.
        player.Arrange(call => call.Player.Stamina.Spend(call.Player.Stamina.Value - 1));
        Refused("app/battle/start", new BattleStart.RequestData { questId = 1 });
        Assert.Null(OpenBattle());

        void Refused(string path, object body, ResponseStatus status = ResponseStatus.ERROR_DEFAULT) =>
            Assert.Equal(status, player.Try(path, body));
    }

    [Fact]
    public void The_rebirth_stage_offers_its_quests_in_turn_and_a_campaign_raises_the_points()
    {
        server.Clock.Advance(TimeSpan.FromDays(2));
        // Opened after the clock has moved, since the one-hour window is counted from the server's
        // current time.
        player.Arrange(call => call.Player.State<QuestProgress>().OpenDaily(1005, call.Now, call.Now + 3600));
        Assert.Equal(
            ResponseStatus.ERROR_DEFAULT,
            player.Try("app/battle/daily_start", new DailyBattleStart.RequestData { questId = RebirthQuest + 1 })
        );
        player.Call("app/battle/daily_start", new DailyBattleStart.RequestData { questId = RebirthQuest });
        // An empty list is not null, so End reports a win without any counters, and this daily
        // quest accepts that.
        End([]);

        var result = Collect();
        // The campaign with id 3 doubles the quest's points.
        Assert.Equal(2 * MasterData.Default.Get<QuestMaster>().Plans[RebirthQuest].Data.rewardPoint, result._StrPoint);
        Assert.Equal([3], result._CampaignIds);
        Assert.NotNull(result._StageReward);
        // The quest just won cannot be started again while the stage is still open.
        Assert.Equal(
            ResponseStatus.ERROR_DEFAULT,
            player.Try("app/battle/daily_start", new DailyBattleStart.RequestData { questId = RebirthQuest })
        );
    }

    [Fact]
    public void A_tower_floor_pays_for_its_first_win_only()
    {
        player.Arrange(call => call.Player.Profile.Level = 10);
        // A lost climb pays nothing and leaves the first win's reward to be earned.
        Assert.False(Climb(result: 0).isReward);
        var first = Climb(result: 1);
        Assert.Equivalent(
            new
            {
                isReward = true,
                clearFloorNum = 1,
                currentFloorNum = 2,
            },
            first
        );
        // Sent again with no new start, the end request gets the first reply once more. The single
        // gift checked at the close shows that it is not paid twice.
        Assert.Equivalent(first, player.Call<TowerEnd.ResponseData>("app/tower/end", new TowerEnd.RequestData { result = 1 }));
        Assert.False(Climb(result: 1).isReward);
        Assert.Single(
            player.Inspect(call => call.Player.State<GiftBox>().Waiting),
            gift => gift.Description == first.clearGiftData!.Description
        );

        TowerEnd.ResponseData Climb(int result)
        {
            player.Call("app/tower/start", new TowerStart.RequestData { questId = 1 });
            // An open tower fight blocks the start of a quest battle.
            Assert.Equal(
                ResponseStatus.ERROR_DEFAULT,
                player.Try("app/battle/start", new BattleStart.RequestData { questId = 1 })
            );
            return player.Call<TowerEnd.ResponseData>("app/tower/end", new TowerEnd.RequestData { result = result });
        }
    }

    [Fact]
    public void An_arena_fight_counts_once_and_giving_it_up_is_a_loss_that_never_goes_below_zero()
    {
        var master = MasterData.Default.Get<ArenaMaster>();
        player.Arrange(call => call.Player.Profile.Level = 10);
        var full = player.Inspect(call => call.Player.BattlePoints.Value);
        Assert.True(Challenge().speakData.isTalk);
        // The second challenge meets the fight that is already open, so it costs no further battle
        // point: full - 1 and not full - 2.
        Assert.Equal(full - 1, Challenge().afterBp);
        Assert.Equivalent(new { battleMode = (int)BattleType.Arena }, OpenBattle());
        player.Call("app/battle/delete");
        // Giving up twice counts one loss. A new player has no points to lose, so the total stays
        // at 0.
        Assert.Equivalent(
            new { Point = 0, LoseSum = 1 },
            player.Call<BattleDelete.ResponseData>("app/battle/delete")._ArenaDatas.UserData
        );

        Challenge();
        var win = Report(BattleResultType.Win);
        // The later report of a loss gets the reply of the win, so the first outcome stands.
        Assert.Equivalent(win, Report(BattleResultType.Lose));
        // Two battles are counted: the one given up and this win.
        Assert.Equivalent(
            new
            {
                nowPoint = master.PayFor(BattleResultType.Win).Points,
                nowBattleNum = 2,
                nowWinNum = 1,
            },
            win
        );
        Assert.Equal(
            master.PayFor(BattleResultType.Win).Medals + master.PayFor(BattleResultType.Lose).Medals,
            player.Inspect(call => call.Player.Items.Count(ItemData.ARENA_POINT_ID))
        );

        ArenaStart.ResponseData Challenge()
        {
            // Puts the rival on offer directly, so that the test does not depend on whom a
            // matching would draw.
            player.Arrange(call => call.Player.State<RivalOffer>().MemberIds = [Resident]);
            return player.Call<ArenaStart.ResponseData>(
                "app/arena/start",
                new ArenaStart.RequestData { enemyMemberId = Resident }
            );
        }
        ArenaEnd.ResponseData Report(BattleResultType outcome) =>
            player.Call<ArenaEnd.ResponseData>("app/arena/end", new ArenaEnd.RequestData { result = (int)outcome });
    }

    /// <summary>
    /// A tuple compares by value, so one assertion covers all four holdings, and a test can use
    /// with to change just the one it expects to move.
    /// </summary>
    private (int Stamina, int Points, int GachaPoints, int Gifts) Holdings() =>
        player.Inspect(call =>
            (
                call.Player.Stamina.Value,
                call.Player.Wallet.PowerUpPoints,
                call.Player.Wallet.GachaPoints,
                call.Player.State<GiftBox>().Waiting.Count
            )
        );

    /// <summary>
    /// Asks as the client does at the title screen. Null means that no battle is open.
    /// </summary>
    private TitleConnect.ResponseData.BattleData? OpenBattle() =>
        player.Call<TitleConnect.ResponseData>("app/title/get_data")._battleData;

    /// <summary>As if the last follow list had offered that supporter.</summary>
    private BattleStart.ResponseData Start(int questId, int supporter = Resident)
    {
        player.Arrange(call => call.Player.State<SupporterOffer>().MemberIds = [supporter]);
        return player.Call<BattleStart.ResponseData>(
            "app/battle/start",
            new BattleStart.RequestData { questId = questId, companionUser = supporter }
        );
    }

    /// <summary>Without counters the battle is lost.</summary>
    private void End(int[]? counters) =>
        player.Call("app/battle/end", new BattleEnd.RequestData { result = counters is null ? 0 : 1, status = counters ?? [] });

    /// <summary>
    /// The answer can be fetched repeatedly after a reported win; the first fetch is the one that
    /// pays and closes the battle.
    /// </summary>
    private BattleResultData Collect() => player.Call<BattleResult.ResponseData>("app/battle/result").Datas;

    private BattleResultData Win(int questId, int[] counters)
    {
        // If a battle is already open, this start returns to it, and the quest id given here has
        // no effect.
        Start(questId);
        End(counters);
        return Collect();
    }
}
