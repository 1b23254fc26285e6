namespace Quenmoor.Server.Rewards;

/// <summary>The missions and the player's progress in them.</summary>
internal static class MissionEndpoints
{
    [Endpoint("app/mission/get_data")]
    public static MissionGetData.ResponseData GetMissions(Call call)
    {
        var (master, missions) = (call.Master.Get<MissionMaster>(), call.Missions());
        return new()
        {
            m_daily = [.. master.Daily.Values],
            m_total = [.. master.Chains.Values.SelectMany(chain => chain)],
            m_quest = [.. master.Stars.Values.SelectMany(stars => stars).Select(star => star.Row)],
            t_daily = missions.AllDaily(),
            t_total = missions.AllTotal(),
            t_quest = missions.AllStars(),
        };
    }
}
