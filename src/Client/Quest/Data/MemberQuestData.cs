namespace Quenmoor.Client.Quest;

/// <summary>A player's progress on the main line: the last normal quest cleared, and where it lies.</summary>
public class MemberQuestData
{
    public int id;
    public int difficulty = QuestData.NormalDifficulty;
    public int mapId;
    public int stageId;
    public int questId;

    /// <summary>The highest stage that the player may open.</summary>
    public int lastStageId() => QuestManager.Instance.GetStageData(stageId)?.IsClear(questId) == true ? stageId + 1 : stageId;
}
