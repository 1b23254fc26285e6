namespace kvt;

/// <summary>One quest of the stage that only a key opens; each is fought once in an opening.</summary>
public sealed class RebirthStageNode : QuestRow
{
    [Wired]
    public Label m_ClearReward = null!;

    [Wired]
    public RewardIcon m_RewardIcon = null!;

    [Wired]
    public ButtonEx m_BattleBtn = null!;

    public override void Setup(QuestData questData, bool cleared)
    {
        base.Setup(questData, cleared);
        m_ClearReward.Text = $"x{questData.rewardNum}";
        m_BattleBtn.SetEnable(!cleared);
        ShowDrop(m_RewardIcon, 0);
    }
}
