/*
 * Keeps hard quests by id in the order they are added. That order must ascend by area and stage,
 * because QuestsIn stops at the first higher value.
 */
namespace Quenmoor.Client.Quest;

/// <summary>The master table of hard quests.</summary>
public class DiffiCultyQuestMData
{
    public OrderedDictionary<int, QuestData> HQuestMData = [];

    /// <summary>
    /// Add throws on a repeated id.
    /// </summary>
    public void Setup(QuestData quest) => HQuestMData.Add(quest.id, quest);

    public QuestData GetQuestDataById(int questId) => HQuestMData[questId];

    public List<QuestData> GetQuestData(int stageId) => QuestManager.QuestsIn(HQuestMData, quest => quest.stageId, stageId);

    public List<QuestData> GetQuestDataByMap(int mapId) => QuestManager.QuestsIn(HQuestMData, quest => quest.areaId, mapId);
}
