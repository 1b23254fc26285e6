namespace Ferrowind.ConnectionDatas;

/// <summary>A purchase with coins: the body names what is bought, and the reply is the wallet and the items after it.</summary>
public abstract class CoinPurchase(string path) : Parameter(path)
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
