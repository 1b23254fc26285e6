/*
 * Sends the mission tables with the player's state, and pays out cleared missions. The rows come
 * from MissionMaster; the counters and the decision whether something can be collected come from
 * the call's Missions, whose Collect puts the prize in the gift box and returns null when there is
 * none. The single endpoints turn that null into a refusal, while the collect-all endpoints take
 * it as the sign to move on.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Rewards;

/// <summary>The missions and the player's progress in them.</summary>
internal static class MissionEndpoints
{
    [Endpoint("app/mission/get_data", Fetch = true)]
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

    [Endpoint("app/mission/clear_daily")]
    public static ClearMissionDaily.ResponseData CollectDaily(Call call, ClearMissionDaily.RequestData request) =>
        new() { id = IdOf(call.Missions().Collect((DMissionType)request.type)) };

    /// <summary>The request names the step, so that a repeated one cannot collect the next.</summary>
    [Endpoint("app/mission/clear_total")]
    public static ClearMissionTotal.ResponseData CollectTotal(Call call, ClearMissionTotal.RequestData request)
    {
        var missions = call.Missions();
        // Only each chain's current step is compared. Once step 201 is collected, its chain offers
        // 202, so a second request for 201 finds nothing.
        var step = call
            .Master.Get<MissionMaster>()
            .Chains.Keys.Select(missions.CurrentStep)
            .FirstOrDefault(step => step?.id == request.id);
        // An unmatched id and a step not yet reached both arrive at IdOf as null and are refused.
        return new() { id = IdOf(step is null ? null : missions.Collect((NMissionType)step.type)) };
    }

    [Endpoint("app/mission/clear_all_daily")]
    public static ClearAllMissionDaily.ResponseData CollectAllDaily(Call call)
    {
        var missions = call.Missions();
        var (gifts, collected) = CollectAll(call.Master.Get<MissionMaster>().Daily.Keys, missions.Collect);
        // The states are read after collecting, so they already carry the reward mark.
        return new() { giftData = gifts, getDailyMissionDatas = [.. collected.Select(missions.Daily)] };
    }

    [Endpoint("app/mission/clear_all_total")]
    public static ClearAllMissionTotal.ResponseData CollectAllTotal(Call call)
    {
        var missions = call.Missions();

        var (gifts, collected) = CollectAll(call.Master.Get<MissionMaster>().Chains.Keys, missions.Collect);
        return new() { giftData = gifts, getTotalMissionDatas = [.. collected.Select(missions.Total)] };
    }

    private static int IdOf(GiftData? gift) => gift?.Id ?? throw new Refusal("the mission has nothing to collect");

    private static (GiftData[] Gifts, TKind[] Kinds) CollectAll<TKind>(IEnumerable<TKind> kinds, Func<TKind, GiftData?> collect)
    {
        List<(TKind Kind, GiftData Gift)> collected = [];
        foreach (var kind in kinds)
        {
            // Each success changes the state that Collect tests, so the loop ends. A daily mission
            // gives one gift at most, but a chain can give several: a count of 10 against targets
            // 3, 5 and 20 gives two.
            while (collect(kind) is { } gift)
                collected.Add((kind, gift));
        }
        // A chain that paid several steps is listed once for each gift, so Distinct keeps its
        // state from being sent repeatedly.
        return ([.. collected.Select(each => each.Gift)], [.. collected.Select(each => each.Kind).Distinct()]);
    }
}
