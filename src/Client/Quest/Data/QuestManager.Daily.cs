/*
 * Holds the daily stages and quests together with the player's openings by key. A daily stage is
 * open when its id matches the weekday's DailyArea, or while its release still has time left.
 * UpdateDailyRelease starts or renews such a release.
 */
namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    /// <summary>The ids of the daily stages.</summary>
    public enum DailyArea
    {
        /// <summary>
        /// The members count on from here, up to 1005 for Limit, and are compared with stage ids,
        /// so inserting or reordering one shifts the ids after it.
        /// </summary>
        AtkEvo = 1001,
        ShtEvo,
        DefEvo,
        Str,
        Limit,
    }

    public List<StageData> DailyStageMData { get; private set; } = [];
    public OrderedDictionary<int, QuestData> DailyQuestMData { get; } = [];
    public List<MemberDailyReleaseData> DailyReleaseTData { get; private set; } = [];

    /// <summary>The daily stage that stands open on a day without a key.</summary>
    public static DailyArea DailyAreaOn(DayOfWeek day) =>
        day switch
        {
            DayOfWeek.Monday or DayOfWeek.Thursday => DailyArea.AtkEvo,
            DayOfWeek.Tuesday or DayOfWeek.Friday => DailyArea.ShtEvo,
            DayOfWeek.Wednesday or DayOfWeek.Saturday => DailyArea.DefEvo,
            _ => DailyArea.Str,
        };

    public void SetDailyStageData(StageData[] rows) => DailyStageMData = [.. rows];

    public void SetDailyQuestData(QuestData[] rows) => DailyQuestMData.Refill(rows, quest => quest.id);

    public void SetDailyReleaseTData(MemberDailyReleaseData[] rows) => DailyReleaseTData = [.. rows];

    public List<StageData> GetDailyStageData() => DailyStageMData;

    public List<QuestData> GetDailyQeustData(int stageId) => QuestsIn(DailyQuestMData, quest => quest.stageId, stageId);

    public QuestData GetDailyQuestDataById(int questId) => DailyQuestMData[questId];

    /// <summary>
    /// DailyAreaOn does not return Limit, so that stage opens only through a release.
    /// </summary>
    public bool IsDailyOpenForData(int stageId) => stageId == (int)DailyAreaOn(TimeData.GetTargetDayOfWeek(0));

    /// <summary>
    /// A stage without a release gets a fresh closed one that is not in the list, so a change to it
    /// is lost unless the caller adds it.
    /// </summary>
    public MemberDailyReleaseData GetDailyReleaseTData(int stageId) =>
        DailyReleaseTData.Find(release => release.stageId == stageId) ?? new() { stageId = stageId };

    public void UpdateDailyRelease(int stage_id, TimeData endTime)
    {
        var release = GetDailyReleaseTData(stage_id);
        release.Update(endTime);
        // Contains compares references here, so only a release that was just created is added, and
        // a renewed one stays single.
        if (!DailyReleaseTData.Contains(release))
            DailyReleaseTData.Add(release);
    }
}
