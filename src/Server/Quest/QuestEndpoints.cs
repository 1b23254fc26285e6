/*
 * Answers two fetches: the quest tables, which come from QuestMaster and are the same for
 * everyone, and the caller's own progress, which comes from QuestProgress. Neither changes any
 * state.
 */
namespace Quenmoor.Server.Quest;

/// <summary>The quest tables and the player's progress.</summary>
internal static class QuestEndpoints
{
    [Endpoint("app/quest/get_master_data", Fetch = true)]
    public static QuestManager.ParameterMaster.ResponseData GetMaster(Call call)
    {
        var master = call.Master.Get<QuestMaster>();
        // Only the quests' client data goes out; the Lineup and Drops of each plan stay on the
        // server.
        return new()
        {
            m_map = [.. master.Areas],
            m_stage = [.. master.Stages],
            m_quest = [.. master.Normal],
            m_hardQuest = [.. master.Hard],
            m_stageDaily = [.. master.DailyStages],
            m_questDaily = [.. master.Daily],
            m_story = [.. master.Stories.Values],
        };
    }

    [Endpoint("app/quest/get_member_data", Fetch = true)]
    public static QuestManager.ParameterUser.ResponseData GetProgress(Call call)
    {
        var progress = call.Player.State<QuestProgress>();
        // Before the first win the player stands where the first quest lies.
        var place = call.Master.Get<QuestMaster>().Plans[Math.Max(progress.LastQuestId, 1)].Data;
        // The map and stage come from the looked-up quest, but questId is the raw progress. A new
        // player thus gets the place of quest 1 together with questId 0.
        return new()
        {
            t_quest = new()
            {
                id = call.Player.Id,
                mapId = place.areaId,
                stageId = place.stageId,
                questId = progress.LastQuestId,
            },
            hardClearIds = [.. progress.ClearedHardIds],
            t_daily_release = [.. progress.DailyOpenings],
            storyCollectionIds = [.. progress.SeenStories],
        };
    }
}
