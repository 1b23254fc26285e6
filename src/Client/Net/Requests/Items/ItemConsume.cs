/*
 * Sends the item, the number to use and an extra parameter.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Uses an item.</summary>
public sealed class ItemConsume() : Parameter("app/item/consume")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int m_item_id;
        public int use_num;
        public int param;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int m_item_id;
        public int use_num;
        /// <summary>
        /// Remaining counts, for UserManager.UpdateItemData; consumeItems holds the effects, for
        /// UserManager.UseItem.
        /// </summary>
        public ItemUserData[] updateItems = [];
        public ItemConsumeData[] consumeItems = [];
    }
}
