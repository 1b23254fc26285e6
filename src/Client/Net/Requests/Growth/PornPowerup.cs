/*
 * Sends how many levels to add and how many items to spend; the reply confirms the unit and the
 * levels, and gives new item counts to store, not the amounts spent.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Adds pawns to a unit's troop.</summary>
public sealed class PornPowerup() : Parameter("app/porn/powerup")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
        public int level_up_cnt;
        public int use_item_num;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int unit_id;
        public int level_up_cnt;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public ItemUserData[] updateItems = [];
    }
}
