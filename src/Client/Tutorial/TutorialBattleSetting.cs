namespace Quenmoor.Client.Tutorial;

/// <summary>The fixed values of the first battle.</summary>
// TODO(Tutorial)
public sealed class TutorialBattleSetting
{
    public QuestData tutorialQuest { get; } = QuestManager.Instance.GetQuestDataById(QuestData.TutorialQuestId);
    public BattleDropData[] dropData { get; } = [];
}
