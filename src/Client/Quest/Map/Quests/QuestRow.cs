namespace kvt;

/// <summary>Base of the rows that show one quest with its enemies' power and its cost.</summary>
public abstract class QuestRow : MapPanel
{
    [Wired]
    public Label m_StageName = null!;

    [Wired]
    public Label m_ActNum = null!;

    [Wired]
    public Label m_EnemyTotalPower = null!;

    [Wired]
    public SceneObject m_ClearIcon = null!;

    protected QuestRow() => m_Events.Add(onSelectQuest);

    public GameEvent<QuestData> onSelectQuest { get; } = new();

    protected QuestData m_QuestData { get; private set; } = null!;

    public virtual void Setup(QuestData questData, bool cleared)
    {
        m_QuestData = questData;
        Owner.Name = $"{questData.id}";
        m_StageName.Text = questData.name;
        m_EnemyTotalPower.Text = $"{questData.totalPower}";
        m_ActNum.Text = $"{questData.needPoint}";
        m_ClearIcon.SetActive(cleared);
    }

    public void OnSelectQuest() => onSelectQuest.Invoke(m_QuestData);

    /// <summary>Hides the icon when the quest shows no such drop.</summary>
    protected void ShowDrop(RewardIcon icon, int index)
    {
        var exists = index < m_QuestData.dispDropType.Length;
        icon.Owner.SetActive(exists);
        if (exists)
            icon.Setup(RewardData.Create((RewardData.Types)m_QuestData.dispDropType[index], m_QuestData.dispDropId[index], 1));
    }
}
