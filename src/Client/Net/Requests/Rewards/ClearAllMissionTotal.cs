/*
 * Works as ClearAllMissionDaily does, but its progress records are NMissionUserData, the type that
 * MissionManager.UpdateTotalMission takes.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Collects every finished total mission.</summary>
public sealed class ClearAllMissionTotal() : Parameter("app/mission/clear_all_total")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public GiftData[] giftData = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
