/*
 * Sends the unit and the evolution route rather than the resulting class, which the reply names
 * together with the number of pawns.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Changes the class of a unit's pawns.</summary>
public sealed class PornEvo() : Parameter("app/porn/evo")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
        public int evo_route_id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int unit_id;
        public int evo_porn_id;
        public int porn_num;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        /// <summary>
        /// New counts, which UserManager.UpdateItemData stores over the local ones.
        /// </summary>
        public ItemUserData[] updateItems = [];
    }
}
