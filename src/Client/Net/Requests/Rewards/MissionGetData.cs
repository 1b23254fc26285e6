/*
 * Brings six arrays in one reply, in pairs: each m_ array of missions has a t_ array of the
 * player's records under the same ending, as m_daily has t_daily.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the missions and the player's progress in them.</summary>
public sealed class MissionGetData() : Parameter("app/mission/get_data")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public MissionManager.NormalMissionData[] m_total = [];
        public MissionManager.DailyMissionData[] m_daily = [];
        public MissionManager.StageMissionData[] m_quest = [];
        public MissionManager.NMissionUserData[] t_total = [];
        public MissionManager.DMissionUserData[] t_daily = [];
        public MissionManager.SMissionUserData[] t_quest = [];
    }
}
