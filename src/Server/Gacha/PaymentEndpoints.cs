/*
 * Turns store transactions into paid coins or pass days, and hands out the daily reward of a
 * running pass. Both credit endpoints first go through Book, which checks the request against its
 * receipt and enters the transaction in the ledger, and only then look up the product and change
 * the player. TakeReward needs no transaction; it works from the pass days that CreditPass stored
 * in Purchases.
 */
namespace Quenmoor.Server.Gacha;

/// <summary>Credits what the store has sold, once for each transaction, and pays the passes' daily rewards.</summary>
internal static class PaymentEndpoints
{
    private const int LongestTransactionId = 128;
    private const int LongestProductId = 128;

    [Endpoint("app/payment/googleplay_coin", Json = true)]
    public static CoinItem.Parameter.ResponseData CreditPack(Call call, PaymentPostData payment)
    {
        Book(call, payment);
        var pack = call.Master.Get<ShopMaster>().Packs.Values.FirstOrDefault(pack => pack.Product == payment.product_id);
        Refusal.Unless(pack is not null, ResponseStatus.ERROR_DEFAULT);

        // The sale's end is not checked: the store may deliver late what it sold in time.
        var bought = call.Player.State<Purchases>().PacksBought;
        bought[pack.Id] = bought.GetValueOrDefault(pack.Id) + 1;
        // Compared after counting this purchase: with a limit of 3 the third passes and the fourth
        // is refused. A limit of 0 means none.
        Refusal.Unless(pack.Limit == 0 || bought[pack.Id] <= pack.Limit, ResponseStatus.ERROR_DEFAULT);

        var wallet = call.Player.Wallet;
        wallet.AddPaidCoins(pack.Coins);
        return new() { payCoin = wallet.PaidCoins, freeCoin = wallet.FreeCoins };
    }

    [Endpoint("app/payment/googleplay_vip", Json = true)]
    public static VipUserData CreditPass(Call call, PaymentPostData payment)
    {
        Book(call, payment);
        var pass = call.Master.Get<ShopMaster>().Passes.Datas.Find(pass => pass.ProductId == payment.product_id);
        Refusal.Unless(pass is not null, ResponseStatus.ERROR_DEFAULT);

        var purchases = call.Player.State<Purchases>();
        // Extend counts today as the first day. A 30-day pass bought on day 38 lasts through day
        // 67, or through day 70 if one was already running to day 40.
        purchases.Extend(pass.PassId, pass.Period, call.Today);
        call.Player.Wallet.AddPaidCoins(pass.AddPayCoin);
        return purchases.PassesOn(call.Today);
    }

    [Endpoint("app/vip/get_reward")]
    public static void TakeReward(Call call, int passId)
    {
        var pass = call.Master.Get<ShopMaster>().Passes.GetDataWithPassId(passId);
        var owned = call.Player.State<Purchases>().Passes.GetValueOrDefault(passId);
        // One reward for each day, the last day included. A day on which nothing was taken is not
        // paid later.
        Refusal.Unless(pass is not null && owned is not null && owned.LastDay >= call.Today && owned.RewardDay < call.Today);
        owned.RewardDay = call.Today;
        foreach (var reward in pass.Rewards)
            call.Grant(reward);
    }

    private static void Book(Call call, PaymentPostData payment)
    {
        // These checks come before the ledger, so a request with a mismatched receipt does not use
        // up its transaction id.
        Refusal.Unless(
            IsTransactionId(payment.transaction_id)
                && payment.product_id.Length <= LongestProductId
                && payment.receipt == HouseReceipts.For(payment.product_id, payment.transaction_id),
            ResponseStatus.ERROR_DEFAULT
        );
        // The insert adds no row for a known id, so a repeated transaction gets the conflict
        // status and no second credit.
        Refusal.Unless(PaymentLedger.TryBook(call, payment.transaction_id), ResponseStatus.PAYMENT_ERROR_CONFLICT);
    }

    // Stores name their transactions in a few dozen printable ASCII characters.
    private static bool IsTransactionId(string id) =>
        id.Length is > 0 and <= LongestTransactionId && id.All(letter => letter is > ' ' and <= '~');
}
