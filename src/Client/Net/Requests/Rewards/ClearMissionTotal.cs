/*
 * Names the mission by id, unlike ClearMissionDaily, which sends a type; the reply carries an id
 * too.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Collects a total mission's prize.</summary>
public sealed class ClearMissionTotal() : Parameter("app/mission/clear_total")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int id;
    }
}
