using Quenmoor.Server.Gacha;

namespace Quenmoor.Server.Tests.Gacha;

[Collection(ClientRun.Collection)]
public sealed class PaymentClientTests : IDisposable
{
    private const string Pack = "quenmoor.coin.500";
    private const string PackPost = "app/payment/googleplay_coin";
    private const int PassId = 1;

    private readonly TestServer server = new();
    private readonly ClientRun client;

    public PaymentClientTests() => client = new ClientRun(server);

    public void Dispose()
    {
        using (server)
            client.Dispose();
    }

    [Fact]
    public void APurchaseThatWasCreditedBeforeBringsTheServersCoinsAndPassesToTheDevice()
    {
        client.Login();
        DataManager.Setup<UserData>(reload: false);
        client.Until(DataManager.IsSetup<UserData>);
        var id = server.Host.PlayerIds.Single();
        var iap = new IAPManager();
        var answers = new List<string>();
        iap.AddProduct(Pack, new Cell(iap, answers));
        var purchase = new StorePurchase(Pack, "a", HouseReceipts.For(Pack, "a"));

        // The post is credited, but neither its reply nor its retry gets through; the store delivers it again on the next visit.
        client.Sabotage(PackPost, WebFault.DropReply, WebFault.Drop);
        iap.OnDelivered(purchase);
        client.Until(() => answers.Count > 0);
        server.Host.Arrange(id, call => call.Player.State<Purchases>().Extend(PassId, 30, call.Today));
        Assert.Equal(["ERROR_DEFAULT"], answers);
        Assert.Equal(0, UserManager.Instance.GetCoinPay());
        iap.OnDelivered(purchase);

        Assert.Equal("すでに決済が完了しています", client.PressOK());
        client.Until(() => UserManager.Instance.GetCoinPay() > 0);
        var (coins, free) = server.Host.Inspect(id, call => (call.Player.Wallet.PaidCoins, call.Player.Wallet.FreeCoins));
        Assert.Equal((500, free), (coins, UserManager.Instance.GetCoinFree()));
        Assert.Equal(coins, UserManager.Instance.GetCoinPay());
        Assert.NotNull(UserManager.Instance.GetUserDataReadable().VipData.GetDataByPassId(PassId));
        Assert.Equal(["ERROR_DEFAULT"], answers);
        Assert.Null(iap.PostData);
    }

    /// <summary>Posts each delivery as the coin shop's cell does, and notes any other answer than a conflict.</summary>
    private sealed class Cell(IAPManager iap, List<string> answers) : IAPCallBack
    {
        public void InitializeCompletEvent() { }

        public void BuyCompletEvent() =>
            iap.Post<CoinItem.Parameter.ResponseData>(
                new CoinItem.Parameter(),
                (_, _) => answers.Add("credited"),
                status => answers.Add($"{status}")
            );
    }
}
