/*
 * Takes no mission id, since it covers them all, and returns the gifts with the daily progress
 * records.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Collects every finished daily mission.</summary>
public sealed class ClearAllMissionDaily() : Parameter("app/mission/clear_all_daily")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public GiftData[] giftData = [];
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
    }
}
