namespace Quenmoor.Server.Quest;

/// <summary>A quest as the client sees it, with the enemies and drops that only its battle reveals.</summary>
public sealed record QuestPlan(QuestData Data, Lineup Lineup, IReadOnlyList<Drop> Drops)
{
    public bool IsHard => Data.difficulty == QuestData.HardDifficulty;
    public bool IsDaily => Enum.IsDefined((QuestManager.DailyArea)Data.stageId);
}
