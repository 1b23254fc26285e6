namespace kvt;

/// <summary>Base of the panels that list the quests of one stage beside its picture and the party's power.</summary>
public abstract class QuestList : MapPanel
{
    private const float RowMargin = 8;

    [Wired]
    public Label m_StageName = null!;

    [Wired]
    public Label m_TotalPower = null!;

    [Wired]
    public ManagedImage m_StageImage = null!;

    /// <summary>The panel under the rows, which ends below the last one: a lone quest would sit in an empty panel.</summary>
    [Wired]
    public SceneObject m_Ground = null!;

    private float? fullGround;

    protected QuestList() => m_Events.Add(onSelectQuest);

    public GameEvent<QuestData> onSelectQuest { get; } = new();

    public void OnSelectQuest(QuestData quest) => onSelectQuest.Invoke(quest);

    /// <summary>Ends the ground below <paramref name="count"/> rows of a column, or where it ends in the layout if that is sooner.</summary>
    protected void FitGround(SceneObject rows, int count, float rowHeight)
    {
        var full = fullGround ??= m_Ground.SizeDelta.Y;
        var gap = rows.TryGet<ColumnLayout>()?.Spacing ?? 0;
        m_Ground.SetPivotWithoutChangePosition(0.5f, 1);
        m_Ground.SetSizeDeltaHeight(Math.Min(full, count * (rowHeight + gap) + RowMargin));
    }

    protected void ShowStage(StageData stage)
    {
        m_StageName.Text = stage.name;
        m_TotalPower.Text = $"{UnitManager.Instance.totalPower}";
        m_StageImage.SetupSprite(this, PathUtility.GetStageIcon(stage.iconType));
    }
}
