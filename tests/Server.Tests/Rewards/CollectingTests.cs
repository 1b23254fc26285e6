/*
 * Follows rewards from the gift box and the missions into a player's holdings. Each test first
 * sets wallets, items or mission counts with Arrange, then collects one by one or all at once. A
 * new player's box already holds gifts 1 to 3, so gifts added by a test are numbered from 4. A
 * gift that does not fit under its ceiling stays in the box, and mission steps pay once, as long
 * as they are reached and unclaimed.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Tests.Rewards;

public sealed class CollectingTests : IDisposable
{
    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public CollectingTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TakingAllLeavesWhatNeedsARecordAndGachaPointsOverTheCap()
    {
        player.Arrange(call =>
        {
            var wallet = call.Player.Wallet;
            // Leaves room for 30 points. Gift 4 takes 20 of it, gift 5 needs 20 and finds 10, and
            // gift 6 fills those 10, so one gift that does not fit does not stop the next.
            wallet.AddGachaPoints(call.Master.Get<PlayerMaster>().Limits.GACHAPOINT_MAX - wallet.GachaPoints - 30);
            foreach (var points in (int[])[20, 20, 10])
                call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, points), "");
        });
        var coins = player.Inspect(call => call.Player.Wallet.FreeCoins);

        Assert.Equal([1, 3, 4, 6], player.Call<int[]>("app/home/get_all_gift"));

        Assert.Equal(coins + 1500, player.Inspect(call => call.Player.Wallet.FreeCoins));
        Assert.Empty(player.Call<int[]>("app/home/get_all_gift"));
        Assert.NotNull(Take(2).Read<GiftEngine.ParameterGiftGet.ResponseData>().tUnit);
        // Gifts 1 and 2 are already taken, 5 still does not fit, and 99 was never given.
        Assert.All([1, 2, 5, 99], id => Assert.Equal(ResponseStatus.ERROR_DEFAULT, Take(id).Status));
    }

    [Fact]
    public void AGiftThatWouldPassACeilingStaysInTheBoxUntilItFits()
    {
        const int Full = 999_999_999;
        player.Arrange(call =>
        {
            // Leaves room for 1499 coins, one short of welcome gift 1. The gift of 1499 fits
            // exactly, and spending 1500 later makes room for gift 1.
            call.Player.Wallet.AddFreeCoins(Full - 1499 - call.Player.Wallet.FreeCoins);
            call.Player.Items.Add(1, Full - 2 - call.Player.Items.Count(1));
            call.Gift(RewardData.Create(RewardData.Types.COIN, 0, 1499), "");
        });

        Assert.Equal([4], player.Call<int[]>("app/home/get_all_gift"));
        Assert.All([1, 3], id => Assert.Equal(ResponseStatus.ERROR_DEFAULT, Take(id).Status));
        Assert.Equal((Full, Full - 2), player.Inspect(call => (call.Player.Wallet.FreeCoins, call.Player.Items.Count(1))));

        player.Arrange(call => call.Player.Wallet.SpendCoins(1500));
        Assert.Equal(ResponseStatus.SUCCESS, Take(1).Status);
    }

    [Fact]
    public void ABoxFullOfWhatDoesNotFitStillListsAndTakesWhatDoes()
    {
        const int Full = 999_999_999;
        player.Arrange(call =>
        {
            call.Player.Wallet.AddPowerUpPoints(Full - call.Player.Wallet.PowerUpPoints);
            // These gifts get the ids 4 to 113 and cannot be taken while the points are full; the
            // gacha points after them become 114.
            for (var i = 0; i < 110; i++)
                call.Gift(RewardData.Create(RewardData.Types.POWERUP_POINT, 0, 1), "");
            call.Gift(RewardData.Create(RewardData.Types.GACHA_POINT, 0, 10), "");
        });

        // The three welcome gifts and the gacha points, then the oldest of those that do not fit, oldest first.
        Assert.Equal([1, 2, 3, .. Enumerable.Range(4, 96), 114], Listed());
        Assert.Equal([1, 3, 114], player.Call<int[]>("app/home/get_all_gift"));
        // Gift 2 and 4 to 113 remain, 111 in all, but the list holds 100: gift 2 and the oldest
        // 99.
        Assert.Equal([2, .. Enumerable.Range(4, 99)], Listed());
    }

    [Fact]
    public void ADailyMissionPaysOnceAndOnlyOnItsDay()
    {
        player.Arrange(call =>
            Array.ForEach([DMissionType.Gacha, DMissionType.Str, DMissionType.Act], type => call.Missions().Count(type))
        );

        var giftId = Daily(DMissionType.Gacha).Read<ClearMissionDaily.ResponseData>().id;

        Assert.Equal(Mission.DailyGiftText, player.Inspect(call => call.Player.State<GiftBox>().Find(giftId)!.Description));
        Assert.All(
            [DMissionType.Gacha, DMissionType.Act, (DMissionType)77],
            type => Assert.NotEqual(ResponseStatus.SUCCESS, Daily(type).Status)
        );
        // Str was counted but not claimed. Once the day has passed it pays nothing.
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Empty(player.Call<ClearAllMissionDaily.ResponseData>("app/mission/clear_all_daily").giftData);
    }

    [Fact]
    public void AChainPaysEachReachedStepOnceAndInOrder()
    {
        var chain = MasterData.Default.Get<MissionMaster>().Chains[NMissionType.Str];
        // The count reaches steps 0, 1 and 2 but not 3.
        player.Arrange(call => call.Missions().Count(NMissionType.Str, chain[2].count));

        // Step 1 is refused while step 0 is unclaimed, step 0 then pays, and a second claim of it
        // fails. Steps 1 and 2 are left for the claim of all.
        Assert.Equal([false, true, false], ((int[])[1, 0, 0]).Select(step => Total(chain[step].id)).ToList());
        var all = player.Call<ClearAllMissionTotal.ResponseData>("app/mission/clear_all_total");

        Assert.Equal(chain[1..3].Select(step => step.rewardData.type), all.giftData.Select(gift => gift.Data.type));
        Assert.Equal(3, Assert.Single(all.getTotalMissionDatas).progress);
        Assert.False(Total(chain[3].id));
    }

    private List<int> Listed() =>
        [.. player.Call<GiftDatas.ConnectionData>("app/home/get_gift_data").Datas.Datas.Select(gift => gift.Id)];

    private TestPlayer.Reply Take(int id) =>
        player.Send("app/home/get_gift", new GiftEngine.ParameterGiftGet.RequestData { id = id });

    private TestPlayer.Reply Daily(DMissionType type) =>
        player.Send("app/mission/clear_daily", new ClearMissionDaily.RequestData { type = (int)type });

    /// <summary>
    /// Makes a real claim, so a true result also uses the step up.
    /// </summary>
    private bool Total(int id) =>
        player.Try("app/mission/clear_total", new ClearMissionTotal.RequestData { id = id }) == ResponseStatus.SUCCESS;
}
