namespace Quenmoor.Client.Quest;

/// <summary>The hard quests that the player has cleared.</summary>
public class DiffiCultyQuestTData
{
    public List<int> clearIds = [];

    public void Setup(int[] ids) => clearIds.AddRange(ids);

    public bool IsCleard(int questId) => clearIds.Contains(questId);

    public void UpdateData(QuestData quest)
    {
        if (!IsCleard(quest.id))
            clearIds.Add(quest.id);
    }
}
