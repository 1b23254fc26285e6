namespace Quenmoor.Client.Quest;

/// <summary>Lets the data-set loader load the quest tables and the player's progress.</summary>
public sealed class QuestDataSetup : AppData<QuestDataSetup>
{
    protected override bool IsLoaded => QuestManager.IsSetup();

    protected override void Load() => QuestManager.Setup(reload: true);
}
