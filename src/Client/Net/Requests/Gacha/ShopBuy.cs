namespace Ferrowind.ConnectionDatas;

/// <summary>Buys an item with coins.</summary>
public sealed class ShopBuy() : CoinPurchase("app/shop/buy")
{
    // Not shared through the base: a request's body is looked up on its own type.
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_item_id;
    }
}
