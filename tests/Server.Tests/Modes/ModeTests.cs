/*
 * Tests the medal exchange and the arena's matching through the same requests a client sends.
 * PlayerWith supplies a player with a known number of medals, Order builds a request for the
 * limited hero offer, and Gifts counts what waits in the gift box, so each exchange test can
 * compare the box before and after.
 */
using Quenmoor.Client.Modes;
using Quenmoor.Server.Rewards;

namespace Quenmoor.Server.Tests.Modes;

public sealed class ModeTests : IDisposable
{
    private const string Exchange = "app/exchange/exec";
    private const int TwoHeroesAMonth = 3;
    private const int HeroPrice = 800;

    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Medals for three heroes are given, so after buying two there are still 800 left and the
    /// refusal of a third can only come from the limit. The reply's num falls to 0 after two and is
    /// 1 after a single purchase thirty days later.
    /// </summary>
    [Fact]
    public void An_exchange_boxes_each_unit_apart_and_keeps_to_the_monthly_limit()
    {
        var player = PlayerWith(3 * HeroPrice);
        var gifts = Gifts(player);

        var reply = player.Call<ExchangeExec.ResponseData>(Exchange, Order(2));
        Assert.Equal((0, HeroPrice, gifts + 2), (reply.num, reply.updateItems.Single().Num, Gifts(player)));
        Assert.NotEqual(ResponseStatus.SUCCESS, player.Try(Exchange, Order(1)));

        server.Clock.Advance(TimeSpan.FromDays(30));
        Assert.Equal(1, player.Call<ExchangeExec.ResponseData>(Exchange, Order(1)).num);
    }

    [Fact]
    public void An_unlimited_offer_sells_as_many_as_its_window_lets_the_player_choose()
    {
        const int Offer = 15,
            Price = 10,
            Most = ExchangeConfirmWindow.MostAtOnce;
        var player = PlayerWith(Most * Price);

        player.Call<ExchangeExec.ResponseData>(Exchange, new ExchangeExec.RequestData { id = Offer, num = Most });
        // The whole amount arrives as one gift, unlike units, which are boxed one by one.
        Assert.Equal(Most, player.Inspect(call => call.Player.State<GiftBox>().Waiting[^1].Data.Num));
    }

    /// <summary>
    /// With medals for one hero, 2 is just too many. For int.MaxValue the price would wrap to -800
    /// in 32-bit arithmetic and seem affordable. The purchase at the end shows that neither medals
    /// nor limit were touched.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    public void An_exchange_that_cannot_be_paid_changes_nothing(int count)
    {
        var player = PlayerWith(HeroPrice);
        var gifts = Gifts(player);

        Assert.NotEqual(ResponseStatus.SUCCESS, player.Try(Exchange, Order(count)));
        Assert.Equal(gifts, Gifts(player));
        Assert.Equal(1, player.Call<ExchangeExec.ResponseData>(Exchange, Order(1)).num);
    }

    [Fact]
    public void Matching_offers_three_others_with_full_parties()
    {
        var player = server.NewPlayer();
        var rivals = player.Call<ArenaMatching.ResponseData>("app/arena/matching").datas;

        // Except removes the player's own id and also duplicates, so a count of three means three
        // different opponents.
        Assert.Equal(3, rivals.Select(rival => rival.tMemberId).Except([player.Id]).Count());
        Assert.All(rivals, rival => Assert.Equal(5, rival.enemyData.Length));
    }

    private static ExchangeExec.RequestData Order(int count) => new() { id = TwoHeroesAMonth, num = count };

    private static int Gifts(TestPlayer player) => player.Inspect(call => call.Player.State<GiftBox>().Waiting.Count);

    private TestPlayer PlayerWith(int medals)
    {
        var player = server.NewPlayer();
        player.Arrange(call => call.Player.Items.Add(ItemData.ARENA_POINT_ID, medals));
        return player;
    }
}
