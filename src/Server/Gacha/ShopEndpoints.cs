namespace Quenmoor.Server.Gacha;

/// <summary>The packs, passes and sets as they stand for one player.</summary>
internal static class ShopEndpoints
{
    [Endpoint("app/shop/get_coin_data")]
    public static CoinDatas GetPacks(Call call) =>
        new() { Datas = [.. call.Master.Get<ShopMaster>().Packs.Values.Select(pack => Offer(call, pack))] };

    [Endpoint("app/shop/get_campaign_data")]
    public static ShopCampaignDatas GetSets(Call call) =>
        new() { Datas = [.. call.Master.Get<ShopMaster>().Sets.Values.Select(set => Offer(call, set))] };

    [Endpoint("app/vip/get_data")]
    public static VipDatas GetPasses(Call call) => call.Master.Get<ShopMaster>().Passes;

    [CompletesReply]
    public static void AddPasses(Call call, UserData record) =>
        record.VipData = call.Player.State<Purchases>().PassesOn(call.Today);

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
