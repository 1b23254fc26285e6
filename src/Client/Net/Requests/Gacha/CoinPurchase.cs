namespace Ferrowind.ConnectionDatas;

/// <summary>A purchase with coins, whose reply is the wallet and the items after it.</summary>
public abstract class CoinPurchase(string path) : Parameter(path)
{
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
