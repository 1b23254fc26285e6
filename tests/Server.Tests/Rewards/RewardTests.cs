/*
 * Tests daily, weekly and mission rewards, and the granting of prizes, through the server's
 * endpoints and its in-process state. Each test gets its own server and player, whose clock starts
 * on a Wednesday at noon in Japan and moves only when a test advances it. ColdStart and AtTitle
 * replay the order in which a starting client calls the endpoints, because what counts as already
 * shown depends on that order.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Tests.Rewards;

public sealed class RewardTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public RewardTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheLoginBonusIsGrantedOnceAndShownOnceEachDay()
    {
        player.Call("app/defines/get_data");
        Assert.True(LoginBonus().IsGotNextDay);
        // The earlier fetch had no title call before it, so the bonus still counts as unseen. The
        // fetch after this start's title call uses it up, and the next start gets false.
        Assert.True(ColdStart(LoginBonus).IsGotNextDay, "quitting before the title has shown nothing");
        Assert.False(ColdStart(LoginBonus).IsGotNextDay);

        // Noon plus twelve hours is midnight in Japan, which begins the second login day.
        server.Clock.Advance(TimeSpan.FromHours(12));
        var tomorrow = AtTitle(LoginBonus);

        Assert.Equal((true, 2, 2), (tomorrow.IsGotNextDay, tomorrow.Day, tomorrow.Date!.Day));
        Assert.False(ColdStart(LoginBonus).IsGotNextDay);
        // One gift for each of the two days: the repeated fetches showed the bonus again but
        // granted nothing more.
        Assert.Equal(2, Gifts().Count(gift => gift.Description == tomorrow.GetGiftData!.Description));
    }

    [Fact]
    public void AnArenaWeekPaysOnceAndJoinsTheLifetimeRecord()
    {
        player.Arrange(call =>
        {
            var week = ArenaRecord.Of(call).Current;
            (week.Points, week.Battles, week.Wins) = (9000, 4, 3);
        });
        Assert.Null(Arena().LastUserData);
        // Wednesday plus five days is Monday, by which time the arranged week has closed and a new
        // one has begun with rank and points at 0.
        server.Clock.Advance(TimeSpan.FromDays(5));

        var monday = ColdStart(Arena);

        Assert.True(monday.CanGetReward());
        Assert.Equal((1, 0, 0), (monday.LastUserData!.Rank, monday.UserData.Rank, monday.UserData.Point));
        Assert.Equivalent(
            new
            {
                BestRank = 1,
                BestPoint = 9000,
                BattleSum = 4,
                WinSum = 3,
            },
            monday.UserRecordData
        );
        Assert.False(ColdStart(Arena).CanGetReward());
        // The whole list is compared, so a second payout by the later cold start would show up as
        // extra entries.
        Assert.Equal(
            [500, 600, 6, 20000],
            Gifts().Where(gift => gift.Description.StartsWith("アリーナ")).Select(gift => gift.Data.Num)
        );
    }

    [Fact]
    public void ClearingADailyMissionCountsTowardsAllOnceAndMidnightEmptiesOnlyTheDailyCounters()
    {
        (int, int)[] Spend(int stamina) =>
            player.Inspect(call =>
            {
                // Changes made through Inspect are kept, so the count builds up from one Spend to
                // the next, while ChangedDaily reports just what the current call touched.
                call.Missions().Count(DMissionType.Act, NMissionType.Act, stamina);
                return call.Missions().ChangedDaily().Select(state => (state.type, state.clearCnt)).ToArray();
            });

        Assert.Equal([(4, 29)], Spend(29));
        // 29 + 1 reaches 30, which clears the stamina mission and adds 1 to type 99. Going on to
        // 35 must not add to 99 again.
        Assert.Equal([(4, 30), (99, 1)], Spend(1));
        Assert.Equal([(4, 35)], Spend(5));

        server.Clock.Advance(TimeSpan.FromHours(12));
        var missions = player.Call<MissionGetData.ResponseData>("app/mission/get_data");
        Assert.Empty(missions.t_daily);
        // The lifetime counter keeps 29 + 1 + 5 = 35 across midnight, though the daily list is
        // empty.
        Assert.Equal(35, missions.t_total.Single(state => state.type == (int)NMissionType.Act).clearCnt);
    }

    [Fact]
    public void AGrantedUnitOrStoneIsOwnedAndLeavesTheMasterRowUntouched()
    {
        var (ticket, stone) = (new Prize { Ticket = 38 }.ToWire(), new Prize { Stone = 1014 }.ToWire());

        var (unit, jewel) = player.Inspect(call => (call.Grant(ticket).ServerUnitData!, call.Grant(stone).ServerStoneData!));

        // Grant has to put the new unit in a prize of its own. Were it written into the prize
        // passed in, a shared master row would carry one player's unit to the next.
        Assert.Null(ticket.ServerUnitData);
        Assert.Equal(
            5,
            player.Call<UnitMasterGetData.ResponseData>("app/unit/get_master_data").unitM.Single(form => form.id == unit.mId).rare
        );
        Assert.Contains(
            player.Call<UnitUserGetData.ResponseData>("app/unit/get_user_data").userUnit,
            owned => owned.id == unit.id
        );
        Assert.Equal(4, jewel.nowRare);
        Assert.Contains(
            player.Call<MissionGetData.ResponseData>("app/mission/get_data").t_total,
            state => state is { type: (int)NMissionType.StoneGetRara4, clearCnt: 1 }
        );
    }

    private LoginBonusUserData LoginBonus() => player.Call<LoginBonusData>("app/home/get_loginbonus").UserData;

    private ArenaDatas Arena() => player.Call<ArenaDatas>("app/arena/get_data");

    private List<GiftData> Gifts() => player.Call<GiftDatas.ConnectionData>("app/home/get_gift_data").Datas.Datas;

    /// <summary>What home sees after start-up has fetched the same set first.</summary>
    private T ColdStart<T>(Func<T> fetch)
    {
        // The first fetch stands for the one during start-up, before the title; its result is
        // dropped because the caller wants what the second one shows.
        player.Call("app/defines/get_data");
        fetch();
        return AtTitle(fetch);
    }

    private T AtTitle<T>(Func<T> fetch)
    {
        player.Call("app/title/get_data");
        return fetch();
    }
}
