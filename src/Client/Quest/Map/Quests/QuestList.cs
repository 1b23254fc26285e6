namespace kvt;

/// <summary>Base of the panels that list the quests of one stage beside its picture and the party's power.</summary>
public abstract class QuestList : MapPanel
{
    [Wired]
    public Label m_StageName = null!;

    [Wired]
    public Label m_TotalPower = null!;

    [Wired]
    public ManagedImage m_StageImage = null!;

    protected QuestList() => m_Events.Add(onSelectQuest);

    public GameEvent<QuestData> onSelectQuest { get; } = new();

    public void OnSelectQuest(QuestData quest) => onSelectQuest.Invoke(quest);

    protected void ShowStage(StageData stage)
    {
        m_StageName.Text = stage.name;
        m_TotalPower.Text = $"{UnitManager.Instance.totalPower}";
        m_StageImage.SetupSprite(this, PathUtility.GetStageIcon(stage.iconType));
    }
}
