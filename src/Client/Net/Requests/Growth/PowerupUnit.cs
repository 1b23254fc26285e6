/*
 * Sends the unit, a level and the points to use; the reply gives the points left but no unit, so
 * it does not confirm the level.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Raises a unit's level.</summary>
public sealed class PowerupUnit() : Parameter("app/powerup/unit")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int unit_id;
        public int level;
        public int use_point;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int after_point;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
