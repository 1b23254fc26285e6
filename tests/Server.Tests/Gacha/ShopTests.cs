using Microsoft.Data.Sqlite;
using Quenmoor.Server.Gacha;
using static Lorvex.HttpClient.ResponseStatus;

namespace Quenmoor.Server.Tests.Gacha;

public sealed class ShopTests : IDisposable
{
    private const string Pack = "quenmoor.coin.500";
    private const string Starter = "quenmoor.coin.starter";
    private const string Pass = "quenmoor.pass.knight";
    private const int Barracks = 21;

    private readonly TestServer server = new();
    private readonly TestPlayer player;

    public ShopTests() => player = server.NewPlayer();

    private int PaidCoins => player.Inspect(call => call.Player.Wallet.PaidCoins);
    private int Coins => player.Inspect(call => call.Player.Wallet.Coins);

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_transaction_is_credited_once_to_one_player_even_across_a_restart()
    {
        Assert.Equal(SUCCESS, Pay(player, "coin", Pack, "a"));
        server.Restart();
        player.Authenticate(Protocol.LoginPath);
        Assert.Equal(PAYMENT_ERROR_CONFLICT, Pay(player, "coin", Pack, "a"));
        Assert.Equal(PAYMENT_ERROR_CONFLICT, Pay(server.NewPlayer(), "coin", Pack, "a"));
        Assert.Equal(500, PaidCoins);
    }

    [Theory]
    [InlineData(128, 'x', SUCCESS)]
    [InlineData(129, 'x', ERROR_DEFAULT)]
    [InlineData(1 << 19, 'x', ERROR_DEFAULT)]
    [InlineData(8, ' ', ERROR_DEFAULT)]
    [InlineData(8, '\0', ERROR_DEFAULT)]
    [InlineData(8, '\u202E', ERROR_DEFAULT)]
    public void A_transaction_id_is_as_short_and_plain_as_a_store_makes_it(int length, char letter, ResponseStatus status)
    {
        var transaction = "GPA." + new string(letter, length - 4);
        Assert.Equal(status, Pay(player, "coin", Pack, transaction));
        Assert.Equal(status == SUCCESS ? 500 : 0, PaidCoins);
    }

    [Fact]
    public void A_save_from_before_the_ledger_table_still_refuses_its_transactions()
    {
        server.Restart(path =>
        {
            foreach (var file in (string[])[path, path + "-wal", path + "-shm"])
                File.Delete(file);
            using var save = new SqliteConnection($"Data Source={path};Pooling=False");
            save.Open();
            using var command = save.CreateCommand();
            command.CommandText = $$"""
                {{Database.SchemaAt(1)}}
                INSERT INTO documents VALUES (0, 'PaymentLedger', '{"Transactions":["a","b"]}');
                """;
            command.ExecuteNonQuery();
        });
        var payer = server.NewPlayer();

        Assert.Equal(
            (PAYMENT_ERROR_CONFLICT, PAYMENT_ERROR_CONFLICT),
            (Pay(payer, "coin", Pack, "a"), Pay(payer, "coin", Pack, "b"))
        );
        Assert.Equal((SUCCESS, PAYMENT_ERROR_CONFLICT), (Pay(payer, "coin", Pack, "c"), Pay(payer, "coin", Pack, "c")));
        Assert.Equal(500, payer.Inspect(call => call.Player.Wallet.PaidCoins));
    }

    [Fact]
    public void A_refused_payment_credits_nothing_and_does_not_use_up_its_transaction()
    {
        Assert.Equal(ERROR_DEFAULT, Pay(player, "coin", Starter, "a", HouseReceipts.For(Pack, "a")));
        Assert.Equal(ERROR_DEFAULT, Pay(player, "coin", Pass, "a"));
        Assert.Equal(ERROR_DEFAULT, Pay(player, "vip", Pack, "a"));
        Assert.Equal(ERROR_DEFAULT, Pay(player, "coin", Pack, ""));
        Assert.Equal(SUCCESS, Pay(player, "coin", Starter, "a"));
        Assert.Equal(PAYMENT_ERROR_CONFLICT, Pay(player, "coin", Starter, "a"));
        Assert.Equal(ERROR_DEFAULT, Pay(player, "coin", Starter, "b"));
        Assert.Equal(1500, PaidCoins);
    }

    [Fact]
    public void A_pass_rewards_once_on_each_of_its_days_and_a_second_one_lengthens_it()
    {
        Assert.Equal(ERROR_VALIDATE, TakeReward());
        Pay(player, "vip", Pass, "a");
        Pay(player, "vip", Pass, "b");
        Assert.Equal(720, PaidCoins);
        var before = Coins;
        for (var day = 0; day < 14; day++)
        {
            Assert.Equal((SUCCESS, ERROR_VALIDATE), (TakeReward(), TakeReward()));
            server.Clock.Advance(TimeSpan.FromDays(1));
        }
        Assert.Equal(ERROR_VALIDATE, TakeReward());
        Assert.Equal(before + 14 * 30, Coins);
    }

    [Theory]
    [InlineData("coin", Pack, 500)]
    [InlineData("vip", Pass, 360)]
    public void A_purchase_whose_coins_would_pass_the_purse_charges_and_books_nothing_until_they_fit(
        string kind,
        string product,
        int coins
    )
    {
        const int Full = 999_999_999;
        player.Arrange(call => call.Player.Wallet.AddPaidCoins(Full - coins + 1));
        Assert.Equal(ERROR_DEFAULT, Pay(player, kind, product, "a"));
        Assert.Equal(Full - coins + 1, PaidCoins);
        var purchases = player.Inspect(call => call.Player.State<Purchases>());
        Assert.Equal((0, 0), (purchases.PacksBought.Count, purchases.Passes.Count));

        player.Arrange(call => call.Player.Wallet.SpendPaidCoins(1));
        Assert.Equal(SUCCESS, Pay(player, kind, product, "a"));
        Assert.Equal(Full, PaidCoins);
    }

    [Fact]
    public void An_item_needs_to_be_on_sale_affordable_and_within_its_limit()
    {
        player.Arrange(call =>
        {
            call.Player.Wallet.SpendCoins(call.Player.Wallet.Coins);
            call.Player.Wallet.AddFreeCoins(149);
            call.Player.Items.Add(Barracks, 99);
        });
        Assert.Equal(ERROR_VALIDATE, BuyItem(ItemData.ARENA_POINT_ID));
        Assert.Equal((SUCCESS, ERROR_LIMIT_OVER), (BuyItem(Barracks), BuyItem(Barracks)));
        Assert.Equal(SUCCESS, BuyItem(ItemData.HEAL_ACT_ID));
        Assert.NotEqual(SUCCESS, BuyItem(ItemData.HEAL_ACT_ID));
        Assert.Equal(49, Coins);
    }

    [Fact]
    public void A_set_is_refused_when_sold_out_or_over()
    {
        player.Arrange(call => call.Player.Wallet.AddFreeCoins(5000));
        var before = Coins;
        Assert.Equal((SUCCESS, ERROR_LIMIT_OVER), (BuySet(1), BuySet(1)));
        server.Clock.Advance(TimeSpan.FromDays(13));
        Assert.Equal(SUCCESS, BuySet(2));
        server.Clock.Advance(TimeSpan.FromDays(1));
        Assert.Equal(ERROR_LIMIT_OVER, BuySet(2));
        Assert.Equal(before - 700, Coins);
    }

    private static ResponseStatus Pay(TestPlayer payer, string kind, string product, string transaction, string? receipt = null)
    {
        var post = PaymentPostData.Of(new(product, transaction, receipt ?? HouseReceipts.For(product, transaction)));
        var payload = System.Text.Json.JsonSerializer.Serialize(post, Protocol.PayloadJson);
        return payer.SendRaw($"app/payment/googleplay_{kind}", [new(Protocol.PayloadField, payload)]).Status;
    }

    private ResponseStatus TakeReward() => player.Try("app/vip/get_reward", 1);

    private ResponseStatus BuyItem(int id) => player.Try("app/shop/buy", new ShopBuy.RequestData { m_item_id = id });

    private ResponseStatus BuySet(int id) =>
        player.Try("app/shop/buy_campaign", new ShopCampaignBuy.RequestData { m_item_id = id });
}
