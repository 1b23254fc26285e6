namespace Ferrowind.ConnectionDatas;

/// <summary>Buys a campaign set with coins.</summary>
public sealed class ShopCampaignBuy() : Parameter("app/shop/buy_campaign")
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
