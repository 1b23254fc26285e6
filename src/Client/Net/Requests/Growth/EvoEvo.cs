/*
 * Sends just the unit's id; the reply brings the whole unit after evolving, with mission and item
 * data.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Evolves a unit.</summary>
public sealed class EvoEvo() : Parameter("app/evo/evo")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int new_point;
        public UnitManager.UnitData unit = null!;
        /// <summary>
        /// May be null, unlike the unit: check before use.
        /// </summary>
        public GiftData? rebirth_gift;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        public ItemUserData[] updateItems = [];
    }
}
