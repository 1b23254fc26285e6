/*
 * Sends an item id and how many to use; the reply brings the changed training state and the new
 * item counts.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Uses an item on the running training.</summary>
public sealed class TraningUseItem() : Parameter("app/traning/use_item")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int id;
        public int use_num;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public TraningUserData traningData = null!;
        public int id;
        public ItemUserData[] updateItems = [];
    }
}
