/*
 * Sends the key's item id and the stage; the reply brings the end time of the opening and the item
 * counts after the key is spent.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Opens a daily stage with a key.</summary>
public sealed class KeyConsume() : Parameter("app/item/consume_key")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_item_id;
        public int stage_id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int m_item_id;
        public int use_num;
        public TimeData end_time = null!;
        public ItemUserData[] updateItems = [];
    }
}
