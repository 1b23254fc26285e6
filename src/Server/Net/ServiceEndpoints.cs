namespace Quenmoor.Server.Net;

/// <summary>What is the same for every player.</summary>
internal static class ServiceEndpoints
{
    [Endpoint("app/defines/get_data", Fetch = true)]
    public static SyncConstDefines.SyncDefineData GetLimits(Call call) => call.Master.Get<PlayerMaster>().Limits;

    [Endpoint("app/data/member_exp", Fetch = true)]
    public static MemberExpDatas GetExperienceTable(Call call) => call.Master.Get<PlayerMaster>().Experience;

    /// <summary>The time is in every reply's header, and during maintenance the gate has answered with the notice.</summary>
    [Endpoint("app/data/get_time", Fetch = true)]
    [Endpoint("app/maintenance/get_data", Fetch = true)]
    public static void Acknowledge(Call call) { }
}
