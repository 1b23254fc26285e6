/*
 * Lists what the shop offers a player and sells items and sets for coins. The two Offer methods
 * merge a product from ShopMaster with the player's purchase counts and dates, and BuySet judges a
 * purchase by that same offer, so the listing and the sale follow one rule. Packs are only listed
 * here; PaymentEndpoints credits them and keeps the count that Offer shows.
 */
namespace Quenmoor.Server.Gacha;

/// <summary>The packs, passes and sets as they stand for one player, and purchases with coins.</summary>
internal static class ShopEndpoints
{
    [Endpoint("app/shop/get_coin_data", Fetch = true)]
    public static CoinDatas GetPacks(Call call) =>
        new() { Datas = [.. call.Master.Get<ShopMaster>().Packs.Values.Select(pack => Offer(call, pack))] };

    [Endpoint("app/shop/get_campaign_data", Fetch = true)]
    public static ShopCampaignDatas GetSets(Call call) =>
        new() { Datas = [.. call.Master.Get<ShopMaster>().Sets.Values.Select(set => Offer(call, set))] };

    /// <summary>
    /// The catalogue is the same for all players; the passes a player owns are added by AddPasses.
    /// </summary>
    [Endpoint("app/vip/get_data", Fetch = true)]
    public static VipDatas GetPasses(Call call) => call.Master.Get<ShopMaster>().Passes;

    [Endpoint("app/shop/buy")]
    public static ShopBuy.ResponseData BuyItem(Call call, ShopBuy.RequestData request)
    {
        var (wallet, items) = (call.Player.Wallet, call.Player.Items);
        var item = call.Master.Get<ItemMaster>().Find(request.m_item_id);
        // The pattern also refuses an unknown id, because null does not match it.
        Refusal.Unless(item is { BuyFlg: true });

        // An extension takes effect at once, and its count records how many were bought.
        Refusal.Unless(
            !item.IsBuyAndUse() || items.Count(item.Id) < ShopEngine.ExtensionLimit(item, call.Master.Get<PlayerMaster>().Limits),
            ResponseStatus.ERROR_LIMIT_OVER
        );
        wallet.SpendCoins(item.Coin);
        // The initialisers run in the order written: the balances are read after the coins are
        // spent, and the item is added to the count before an extension is applied.
        return new()
        {
            buy_item_id = item.Id,
            new_coin = wallet.Coins,
            new_pay_coin = wallet.PaidCoins,
            new_free_coin = wallet.FreeCoins,
            updateItems = [items.Add(item.Id, 1)],
            consumeItems = item.IsBuyAndUse() ? [call.ApplyItem(item)] : [],
        };
    }

    [Endpoint("app/shop/buy_campaign")]
    public static ShopCampaignBuy.ResponseData BuySet(Call call, ShopCampaignBuy.RequestData request)
    {
        Refusal.Unless(call.Master.Get<ShopMaster>().Sets.TryGetValue(request.m_item_id, out var set));
        // Built before the purchase is counted, so IsSoldOut judges the stock left until now. The
        // same object then supplies the prizes to grant.
        var offer = Offer(call, set);
        Refusal.Unless(offer.IsListedAt(call.Now) && !offer.IsSoldOut(), ResponseStatus.ERROR_LIMIT_OVER);

        var (wallet, bought) = (call.Player.Wallet, call.Player.State<Purchases>().SetsBought);
        wallet.SpendCoins(set.Coin);
        bought[set.Id] = bought.GetValueOrDefault(set.Id) + 1;
        offer.GetDatas.ForEach(prize => call.Grant(prize));
        // Coins won from the set appear in the balances, which are read after the grants; only
        // items need rows of their own.
        return new()
        {
            buy_item_id = set.Id,
            new_coin = wallet.Coins,
            new_pay_coin = wallet.PaidCoins,
            new_free_coin = wallet.FreeCoins,
            updateItems =
            [
                .. offer
                    .GetDatas.Where(prize => prize.type == RewardData.Types.ITEM)
                    .Select(prize => call.Player.Items.Entry(prize.DataId)),
            ],
        };
    }

    [CompletesReply]
    public static void AddPasses(Call call, UserData record) =>
        record.VipData = call.Player.State<Purchases>().PassesOn(call.Today);

    /// <summary>
    /// Days take precedence: a pack with days but no limit is still sent as TIME_AND_NUM, with a
    /// LimitNum of 0. LimitTime is then the start of the day numbered Days.
    /// </summary>
    public static CoinData Offer(Call call, ShopMaster.Pack pack) =>
        new()
        {
            Id = pack.Id,
            CoinId = pack.Id,
            Name = pack.Name,
            Description = pack.Description,
            Amount = pack.Yen,
            ProductId = pack.Product,
            ImageId = pack.Image,
            LimitType =
                pack.Days > 0 ? CoinDatas.LIMIT_TYPE_TIME_AND_NUM
                : pack.Limit > 0 ? CoinDatas.LIMIT_TYPE_NUM
                : 0,
            LimitNum = pack.Limit,
            LimitTime = pack.Days > 0 ? (int)call.Player.StartOfDay(pack.Days) : 0,
            NowBuyNum = call.Player.State<Purchases>().PacksBought.GetValueOrDefault(pack.Id),
        };

    /// <summary>
    /// A set with Days of 3 is on sale for days 0, 1 and 2 and ends one second before day 3 starts;
    /// without days the end date stays blank. SellNum is 0 both when sold out and when there is no
    /// limit, so IsNumLimit has to tell the two apart.
    /// </summary>
    public static ShopCampaignData Offer(Call call, ShopMaster.Set set) =>
        new()
        {
            Id = set.Id,
            ImageId = set.Image,
            Name = set.Name,
            Description = set.Description,
            Coin = set.Coin,
            Sort = set.Id,
            StartDate = TimeData.CreateTimeData(call.Player.StartOfDay(0)),
            EndDate = set.Days > 0 ? TimeData.CreateTimeData(call.Player.StartOfDay(set.Days) - 1) : new(),
            IsNumLimit = set.Limit > 0,
            SellNum = Math.Max(set.Limit - call.Player.State<Purchases>().SetsBought.GetValueOrDefault(set.Id), 0),
            GetDatas = [.. set.Prizes.Select(prize => prize.ToWire())],
        };
}
