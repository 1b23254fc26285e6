/*
 * Sends a unit with its materials, an item or other units; the reply states rebirth count and
 * experience both before and after, so the gain can be shown without local data.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Feeds rebirth materials to a unit.</summary>
public sealed class RebirthRebirth() : Parameter("app/rebirth/rebirth")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
        public int use_value;
        public int use_item_id;
        /// <summary>
        /// Empty, not null, when no units are fed.
        /// </summary>
        public int[] unit_ids = [];
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int rebirth_num_before;
        public int rebirth_exp_before;
        public int rebirth_num_after;
        public int rebirth_exp_after;
        public int target_unit_id;
        public int[] unit_ids = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public ItemUserData[] updateItems = [];
    }
}
