/*
 * Names the daily mission by its type, while the reply answers with an id.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Collects a daily mission's prize.</summary>
public sealed class ClearMissionDaily() : Parameter("app/mission/clear_daily")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int type;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int id;
    }
}
