namespace Ferrowind.ConnectionDatas;

/// <summary>Buys a campaign set with coins.</summary>
public sealed class ShopCampaignBuy() : CoinPurchase("app/shop/buy_campaign");
