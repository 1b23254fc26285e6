using Quenmoor.Server.Gacha;

namespace Quenmoor.Server.Tests.Gacha;

[Collection(ClientRun.Collection)]
public sealed class PaymentClientTests : IDisposable
{
    private const string Pack = "quenmoor.coin.500";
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
        // As a post does whose reply was lost: the server has it, the device does not know.
        server.Host.Arrange(
            id,
            call =>
            {
                call.Shared<PaymentLedger>().Transactions.Add("a");
                call.Player.Wallet.AddPaidCoins(500);
                call.Player.State<Purchases>().Extend(PassId, 30, call.Today);
            }
        );
        var iap = new IAPManager();
        var answers = new List<string>();
        iap.AddProduct(Pack, new Cell(iap, answers));

        iap.OnDelivered(new StorePurchase(Pack, "a", HouseReceipts.For(Pack, "a")));

        Assert.Equal("すでに決済が完了しています", client.PressOK());
        client.Until(() => UserManager.Instance.GetCoinPay() == 500);
        var (coins, free) = server.Host.Inspect(id, call => (call.Player.Wallet.PaidCoins, call.Player.Wallet.FreeCoins));
        Assert.Equal((coins, free), (UserManager.Instance.GetCoinPay(), UserManager.Instance.GetCoinFree()));
        Assert.NotNull(UserManager.Instance.GetUserDataReadable().VipData.GetDataByPassId(PassId));
        Assert.Empty(answers);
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
