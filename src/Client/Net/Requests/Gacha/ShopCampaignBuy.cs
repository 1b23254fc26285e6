namespace Ferrowind.ConnectionDatas;

/// <summary>Buys a campaign set with coins.</summary>
public sealed class ShopCampaignBuy() : CoinPurchase("app/shop/buy_campaign")
{
    // Not shared through the base: a request's body is looked up on its own type.
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_item_id;
    }
}
