/*
 * Fills the panel of an open daily stage with one row per listed quest and keeps its countdown
 * running. Setup picks DispLimitNode for the Limit area and DispNode for the rest; both build rows
 * through AddRow, which ties a row's tap to OnSelectQuest. Setup adds new rows and Dispose
 * destroys them, so Dispose belongs between two openings.
 */
namespace kvt;

/// <summary>The quests of an open daily stage.</summary>
public sealed class DailyQuestSelect : QuestList
{
    [Wired]
    public DailyStageCountDown m_CountDown = new();

    [Wired]
    public DailyStageNode m_TemplateDailyStageNode = null!;

    [Wired]
    public RebirthStageNode m_TemplateRebirthStageNode = null!;

    [Wired]
    public SceneObject m_StageList = null!;

    public void Setup(StageData stage)
    {
        var release = QuestManager.Instance.GetDailyReleaseTData(stage.id);
        // Leaves before Owner is activated, so a stage without an open release adds no rows and
        // shows nothing new.
        if (!release.isOpen())
            return;
        ShowStage(stage);
        var rows = stage.id == (int)QuestManager.DailyArea.Limit ? DispLimitNode(stage.id, release.clearNum) : DispNode(stage.id);
        FitGround(m_StageList, rows, m_TemplateDailyStageNode.Owner.Size.Y);
        m_CountDown.Setup(stage.id);
        Owner.SetActive(true);
    }

    public override void Dispose()
    {
        m_StageList.DestroyChildren();
        base.Dispose();
    }

    protected override void OnFrame() => m_CountDown.Update(GameTime.DeltaTime);

    private int DispNode(int stageId)
    {
        var quests = QuestManager.Instance.GetDailyQeustData(stageId).ToList();
        foreach (var quest in quests)
            AddRow(m_TemplateDailyStageNode, quest, cleared: false);
        return quests.Count;
    }

    /// <summary>The next quest to fight on top, then those cleared since the key was used.</summary>
    private int DispLimitNode(int stageId, int clearNum)
    {
        // With clearNum 2 and five quests, Take(3) keeps indexes 0 to 2 and Reverse gives 2, 1, 0:
        // quest 2 is still to fight, 1 and 0 are cleared. Once clearNum reaches the quest count,
        // each row is a cleared one.
        var shown = QuestManager.Instance.GetDailyQeustData(stageId).Index().Take(clearNum + 1).Reverse().ToList();
        foreach (var (index, quest) in shown)
            AddRow(m_TemplateRebirthStageNode, quest, index < clearNum);
        return shown.Count;
    }

    private void AddRow(QuestRow template, QuestData quest, bool cleared)
    {
        var row = template.Owner.Instantiate(m_StageList).Get<QuestRow>();
        row.Setup(quest, cleared);
        row.onSelectQuest.AddListener(OnSelectQuest);
    }
}
