/*
 * Fills one quest row with its reward in one of two layouts: a point amount for the Str area, item
 * drops for the other stages. Setup shows the object of one layout and hides the other's.
 */
namespace kvt;

/// <summary>One quest of a weekday stage, with what it drops.</summary>
public sealed class DailyStageNode : QuestRow
{
    [Wired]
    public Label m_RewardText = null!;

    [Wired]
    public SceneObject m_RewardItemObj = null!;

    [Wired]
    public SceneObject m_RewardStrPointObj = null!;

    [Wired]
    public RewardIcon[] m_RewardItems = [];

    [Wired]
    public RewardIcon m_RewardStrpoint = null!;

    public override void Setup(QuestData questData, bool cleared)
    {
        base.Setup(questData, cleared);
        var paysPoints = questData.stageId == (int)QuestManager.DailyArea.Str;
        m_RewardItemObj.SetActive(!paysPoints);
        m_RewardStrPointObj.SetActive(paysPoints);
        if (paysPoints)
        {
            m_RewardText.Text = $"{questData.rewardPoint}";
            m_RewardStrpoint.Setup(RewardData.Create(RewardData.Types.POWERUP_POINT, 0, questData.rewardPoint));
            // The item icons can stay unfilled, as their parent object is hidden.
            return;
        }
        // An icon's place in the array picks its drop, so m_RewardItems[1] shows drop 1.
        foreach (var (index, icon) in m_RewardItems.Index())
            ShowDrop(icon, index);
    }
}
