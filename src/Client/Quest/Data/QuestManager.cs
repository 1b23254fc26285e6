/*
 * Stores the master tables by id, with stages grouped by area, and answers lookups for the map,
 * the battle and the story book. The Set methods replace whole tables when the server's replies
 * arrive, while UpdateQuestTData and UpdateHardQuestTData record single clears in between. Normal
 * progress is one highest quest id, whereas hard clears are kept as a list of ids. Other classes
 * here, such as MapData and StageData, read that progress back through Instance.
 */
namespace Quenmoor.Client.Quest;

/// <summary>The persistent owner of the areas, stages and quests and of the player's progress through them.</summary>
public partial class QuestManager : SingletonComponent<QuestManager>
{
    private const int FirstAreaId = 1;

    public OrderedDictionary<int, MapData> AreaMData { get; } = [];
    public OrderedDictionary<int, List<StageData>> StageMData { get; } = [];
    public OrderedDictionary<int, QuestData> QuestMData { get; } = [];
    public DiffiCultyQuestMData HardQuestMData { get; private set; } = new();
    public MemberQuestData QuestTData { get; private set; } = new();
    public DiffiCultyQuestTData HardQuestTData { get; private set; } = new();

    public void SetMapData(MapData[] rows) => AreaMData.Refill(rows, area => area.id);

    public void SetStageData(StageData[] rows)
    {
        StageMData.Clear();
        // The first area gets a list even when no row names it, so GetStageDatas(1) finds one;
        // another area without stages throws there.
        StageMData[FirstAreaId] = [];
        foreach (var area in rows.GroupBy(stage => stage.mapId))
            StageMData[area.Key] = [.. area];
    }

    public void SetQuestData(QuestData[] rows) => QuestMData.Refill(rows, quest => quest.id);

    public void SetHardQuestData(QuestData[] rows)
    {
        // A fresh table is needed because Setup adds rows, and a repeated id from an earlier load
        // would throw.
        HardQuestMData = new();
        foreach (var quest in rows)
            HardQuestMData.Setup(quest);
    }

    public void SetQuestTData(MemberQuestData progress)
    {
        QuestTData = progress;
        // The book depends on the progress, so it is rebuilt at once; the areas and quests must
        // already be loaded.
        SetupOpenStoryBookStageDatas();
    }

    public void SetHardQuestTData(int[] clearIds)
    {
        // Setup appends, so starting anew keeps the ids of an earlier load out.
        HardQuestTData = new();
        HardQuestTData.Setup(clearIds);
    }

    public MapData GetMapData(int id) => AreaMData[id];

    /// <summary>
    /// An empty table gives 0 instead of making Max throw.
    /// </summary>
    public int GetLastAreaId() => AreaMData.Keys.DefaultIfEmpty().Max();

    public List<StageData> GetStageDatas(int mapId) => StageMData[mapId];

    /// <summary>
    /// Searches the stages of all areas and gives null when none has the id.
    /// </summary>
    public StageData? GetStageData(int stageId) =>
        StageMData.Values.SelectMany(stages => stages).FirstOrDefault(stage => stage.id == stageId);

    /// <summary>
    /// QuestsIn stops at the first higher stage: for stages 1, 1, 2, 3 and a stageId of 2 it stops
    /// at 3 and returns the one match. Rows out of order would be missed.
    /// </summary>
    public List<QuestData> GetQuestData(int stageId) => QuestsIn(QuestMData, quest => quest.stageId, stageId);

    public List<QuestData> GetQuestDataByMap(int mapId) => QuestsIn(QuestMData, quest => quest.areaId, mapId);

    /// <summary>
    /// Normal quests are tried first, then hard ones, where an unknown id throws. Daily quests are
    /// not searched.
    /// </summary>
    public QuestData GetQuestDataById(int questId) =>
        QuestMData.GetValueOrDefault(questId) ?? HardQuestMData.GetQuestDataById(questId);

    public DiffiCultyQuestMData GetHardQuestMData() => HardQuestMData;

    public MemberQuestData GetQuestTData() => QuestTData;

    public bool IsCleardHardQuest(int questId) => HardQuestTData.IsCleard(questId);

    /// <summary>
    /// A stage without hard quests counts as all cleared, since All is true for an empty list.
    /// </summary>
    public bool IsAllCleardHardQuestByStage(int stageId) =>
        HardQuestMData.GetQuestData(stageId).All(quest => IsCleardHardQuest(quest.id));

    public bool IsMissionCompForQuest(List<QuestData> quests)
    {
        var slots = Enumerable.Range(0, SyncConstDefines.data.MISSION_NUM).ToArray();
        // The product is 0 when there are no quests or no mission slots; All alone would report
        // those cases as complete.
        return quests.Count * slots.Length > 0
            && quests.All(quest =>
                slots.All(slot =>
                    MissionManager.Instance.IsClearedStageMission(quest.id, slot, MissionManager.QuestMissionType.Normal)
                )
            );
    }

    public void UpdateQuestTData(QuestData data)
    {
        if (data.difficulty == QuestData.HardDifficulty)
            UpdateHardQuestTData(data);
        else if (data.id > QuestTData.questId)
            (QuestTData.mapId, QuestTData.stageId, QuestTData.questId) = (data.areaId, data.stageId, data.id);
    }

    public void UpdateHardQuestTData(QuestData data) => HardQuestTData.UpdateData(data);

    /// <summary>The quests of one stage or area, from a table that ascends by both.</summary>
    internal static List<QuestData> QuestsIn(OrderedDictionary<int, QuestData> table, Func<QuestData, int> placeOf, int place) =>
        [.. table.Values.TakeWhile(quest => placeOf(quest) <= place).Where(quest => placeOf(quest) == place)];
}
