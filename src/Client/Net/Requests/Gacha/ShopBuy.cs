namespace Ferrowind.ConnectionDatas;

/// <summary>Buys an item with coins.</summary>
public sealed class ShopBuy() : Parameter("app/shop/buy")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_item_id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int new_coin;
        public int new_pay_coin;
        public int new_free_coin;
        public int buy_item_id;
        public ItemUserData[] updateItems = [];
        public ItemConsumeData[] consumeItems = [];
    }
}
