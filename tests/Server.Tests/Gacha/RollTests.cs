using Quenmoor.Server.Tutorial;

namespace Quenmoor.Server.Tests.Gacha;

public sealed class RollTests : IDisposable
{
    private const string Path = "app/gacha/roll";
    private const int ForPoints = 1;
    private const int Single = 2;
    private const int TenFold = 3;
    private const int DailyPaid = 5;
    private const int Tutorials = 9;

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public RollTests() => player = server.NewPlayer();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(ForPoints)]
    [InlineData(TenFold)]
    [InlineData(Tutorials)]
    public void Many_draws_agree_with_the_rates_that_the_player_is_shown(int gachaId)
    {
        const int Draws = 200_000;
        var (shown, drawnFrom, random) = (Offered(gachaId), MasterData.Default.Get<GachaMaster>().Find(gachaId)!, new Random(7));
        var counts = Enumerable.Range(0, Draws).CountBy(_ => GachaMaster.Draw(drawnFrom, random).Id).ToDictionary();

        var total = shown.Datas.Sum(group => group.Per);
        foreach (var group in shown.Datas)
        foreach (var prize in group.Datas)
        {
            var expected =
                Draws * GachaUnitList.GetMyRate(group.Per, prize.Per, GachaUnitList.GetGroupPer(group.Datas), total) / 100.0;
            var tolerance = 4 * Math.Sqrt(expected);
            Assert.InRange(counts.GetValueOrDefault(prize.Id), expected - tolerance, expected + tolerance);
        }
    }

    [Fact]
    public void Only_the_first_ten_roll_is_discounted_and_free_coins_go_first()
    {
        Hold(paid: 3000, free: 2000, points: 0);
        Assert.Equal((3000, 1700, 0), Balances(Roll(Single, 1)));
        Assert.Equal((3000, 200, 0), Balances(Roll(TenFold, 10)));
        server.Restart();
        Assert.False(player.Call<CampaignDatas>("app/campaign/get_data").Data.firstGachaDiscount.IsFirstDiscountGacha);
        Assert.Equal((200, 0, 0), Balances(Roll(TenFold, 10)));
    }

    [Fact]
    public void Points_are_charged_by_the_draw_and_the_reply_lists_just_what_was_granted()
    {
        Hold(paid: 0, free: 0, points: 1750);
        var (units, items) = (UnitIds(), ItemCounts());
        GachaRoll.ResponseData[] rolls = [Roll(ForPoints, 10), Roll(ForPoints, 7)];
        Assert.Equal([(10, 750), (7, 50)], rolls.Select(roll => (roll.get_datas.Length, roll.after_gacha_point)));

        var prizes = rolls.SelectMany(roll => roll.get_datas).ToLookup(prize => prize.RewardData.type);
        Assert.Equal(units.Concat(prizes[RewardData.Types.UNIT].Select(prize => prize.TId)), UnitIds());
        Assert.All(
            prizes[RewardData.Types.UNIT].GroupBy(prize => prize.RewardData.DataId),
            copies => Assert.DoesNotContain(copies.Skip(1), copy => copy.NewGet)
        );
        Assert.NotEmpty(prizes[RewardData.Types.ITEM]);
        foreach (var (id, won) in prizes[RewardData.Types.ITEM].CountBy(prize => prize.RewardData.DataId))
        {
            Assert.Equal(items[id] + won, ItemCounts()[id]);
            Assert.Equal(items[id] + won, rolls.SelectMany(roll => roll.updateItems).Last(item => item.Id == id).Num);
        }
    }

    [Fact]
    public void A_drawn_item_that_would_pass_what_can_be_held_waits_whole_in_the_gift_box()
    {
        const int Full = 999_999_999;
        Hold(paid: 0, free: 0, points: 1000);
        player.Arrange(call =>
        {
            foreach (var item in call.Master.Get<ItemMaster>().Table.Datas)
                call.Player.Items.Add(item.Id, Full - call.Player.Items.Count(item.Id));
        });
        var units = UnitIds();

        var roll = Roll(ForPoints, 10);
        var prizes = roll.get_datas.ToLookup(prize => prize.RewardData.type);
        Assert.NotEmpty(prizes[RewardData.Types.ITEM]);
        Assert.Equal(0, roll.after_gacha_point);
        Assert.Equal(units.Concat(prizes[RewardData.Types.UNIT].Select(prize => prize.TId)), UnitIds());
        Assert.All(roll.updateItems, item => Assert.Equal(Full, item.Num));
        Assert.All(ItemCounts().Values, count => Assert.Equal(Full, count));
        Assert.Equal(
            prizes[RewardData.Types.ITEM].Select(prize => (prize.RewardData.DataId, prize.RewardData.Num)),
            player.Inspect(call =>
                call.Player.State<GiftBox>()
                    .Waiting.Where(gift => gift.Description == "所持上限を超えたガチャ報酬")
                    .Select(gift => (gift.Data.DataId, gift.Data.Num))
                    .ToList()
            )
        );
    }

    [Fact]
    public void The_paid_gacha_opens_again_at_midnight()
    {
        Hold(paid: 120, free: 500, points: 0);
        Assert.Equal((60, 500, 0), Balances(Roll(DailyPaid, 1)));
        server.Clock.Advance(TimeSpan.FromHours(12) - TimeSpan.FromSeconds(1));
        Assert.False(Offered(DailyPaid).CanExec);
        AssertRefused(DailyPaid, 1);

        server.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Offered(DailyPaid).CanExec);
        Assert.Equal((0, 500, 0), Balances(Roll(DailyPaid, 1)));
    }

    [Theory]
    [InlineData(ForPoints, 0, 5000)]
    [InlineData(ForPoints, -1, 5000)]
    [InlineData(ForPoints, 11, 5000)]
    [InlineData(ForPoints, 3, 299)]
    [InlineData(Single, 10, 5000)]
    [InlineData(TenFold, 1, 5000)]
    [InlineData(TenFold, 10, 1499)]
    [InlineData(DailyPaid, 1, 5000)]
    [InlineData(Tutorials, 1, 5000)]
    [InlineData(404, 1, 5000)]
    public void A_wrong_count_a_short_purse_or_a_closed_gacha_changes_nothing(int gachaId, int draws, int freeCoinsAndPoints)
    {
        Hold(paid: 0, freeCoinsAndPoints, freeCoinsAndPoints);
        AssertRefused(gachaId, draws);
    }

    [Fact]
    public void A_tutorial_reroll_is_free_and_leaves_no_trace_of_the_rolls_before_it()
    {
        Hold(paid: 0, free: 0, points: 0);
        player.Arrange(call => call.Player.Profile.InTutorial = true);
        var (units, book) = (UnitIds(), Book());
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var prize = Assert.Single(Roll(Tutorials, 1).get_datas);
            Assert.Equal(units.Append(prize.TId), UnitIds());
            Assert.Equal(book.Union([prize.RewardData.DataId]).Order(), Book());
            Assert.Equal(!book.Contains(prize.RewardData.DataId), prize.NewGet);
        }
        server.Restart();
        Assert.Equal(10, player.Call<TutorialDatas>("app/tutorial/data").Step);

        player.Arrange(call => call.Player.State<TutorialProgress>().Reach(TutorialProgress.Checkpoint.ClassChanged));
        AssertRefused(Tutorials, 1);
    }

    private static (int Paid, int Free, int Points) Balances(GachaRoll.ResponseData reply) =>
        (reply.after_coin_pay, reply.after_coin_free, reply.after_gacha_point);

    private static GachaRoll.RequestData Request(int gachaId, int draws) => new() { m_gacha_id = gachaId, pick_count = draws };

    private GachaRoll.ResponseData Roll(int gachaId, int draws) =>
        player.Call<GachaRoll.ResponseData>(Path, Request(gachaId, draws));

    private GachaMasterData Offered(int gachaId) => player.Call<GachaMasterDatas>("app/gacha/output").GetDataWithId(gachaId)!;

    private int[] UnitIds() => player.Inspect(call => call.Barracks().Units.Select(unit => unit.id).Order().ToArray());

    private int[] Book() => player.Inspect(call => call.Barracks().Collection.Order().ToArray());

    private Dictionary<int, int> ItemCounts() =>
        player.Inspect(call =>
            call.Master.Get<ItemMaster>().Table.Datas.ToDictionary(item => item.Id, item => call.Player.Items.Count(item.Id))
        );

    private void Hold(int paid, int free, int points) =>
        player.Arrange(call =>
        {
            var wallet = call.Player.Wallet;
            wallet.SpendCoins(wallet.Coins);
            wallet.SpendGachaPoints(wallet.GachaPoints);
            wallet.AddPaidCoins(paid);
            wallet.AddFreeCoins(free);
            wallet.AddGachaPoints(points);
        });

    private void AssertRefused(int gachaId, int draws)
    {
        var before = Holdings();
        Assert.NotEqual(ResponseStatus.SUCCESS, player.Try(Path, Request(gachaId, draws)));
        Assert.Equal(before, Holdings());

        object Holdings() =>
            player.Inspect(call =>
                (
                    call.Player.Wallet.Coins,
                    call.Player.Wallet.GachaPoints,
                    call.Barracks().Units.Count,
                    call.Player.State<GachaHistory>().DiscountUsed
                )
            );
    }
}
