using static Quenmoor.Client.Quest.QuestManager;

namespace Quenmoor.Server.Quest;

/// <summary>How far a player has come in the quests and their stories.</summary>
public sealed class QuestProgress
{
    /// <summary>The highest normal quest cleared; 0 before the first.</summary>
    public int LastQuestId;
    public readonly List<int> ClearedHardIds = [];
    public readonly List<int> SeenStories = [];

    /// <summary>The daily stages that a key has opened, one record to a stage.</summary>
    public readonly List<MemberDailyReleaseData> DailyOpenings = [];

    public bool IsCleared(QuestPlan quest) =>
        quest.IsHard ? ClearedHardIds.Contains(quest.Data.id) : quest.Data.id <= LastQuestId;

    /// <summary>The next normal quest is open, a stage's hard quests once it is cleared, and a daily stage on its day or by key.</summary>
    public bool IsOpen(QuestPlan quest, Call call) =>
        quest switch
        {
            { IsDaily: true } => IsDailyOpen(quest.Data.stageId, call.Now),
            { IsHard: true } => call.Master.Get<QuestMaster>().Stages[quest.Data.stageId - 1].IsClear(LastQuestId),
            _ => quest.Data.id <= LastQuestId + 1,
        };

    public bool IsDailyOpen(int stageId, long now) =>
        stageId == (int)DailyAreaOn(JapanTime.ToDateTime(now).DayOfWeek) || OpeningOf(stageId)?.endTime?.Timestamp > now;

    public MemberDailyReleaseData? OpeningOf(int stageId) => DailyOpenings.Find(opening => opening.stageId == stageId);

    public MemberDailyReleaseData OpenDaily(int stageId, long now, long until)
    {
        DailyOpenings.RemoveAll(opening => opening.stageId == stageId);
        DailyOpenings.Add(
            new()
            {
                stageId = stageId,
                startTime = TimeData.CreateTimeData(now),
                endTime = TimeData.CreateTimeData(until),
            }
        );
        return DailyOpenings[^1];
    }

    public void RecordWin(QuestPlan quest)
    {
        if (quest.IsDaily)
            OpeningOf(quest.Data.stageId)?.clearNum += 1;
        else if (!quest.IsHard)
            LastQuestId = Math.Max(LastQuestId, quest.Data.id);
        else if (!IsCleared(quest))
            ClearedHardIds.Add(quest.Data.id);
    }
}
