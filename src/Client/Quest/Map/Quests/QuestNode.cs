/*
 * Adds mission stars and an info button to a quest row, and withholds the clear mark and the
 * button during the tutorial.
 */
namespace kvt;

/// <summary>One quest of the main line, with its mission stars.</summary>
public sealed class QuestNode : QuestRow
{
    [Wired]
    public Image[] m_MissionStars = [];

    [Wired]
    public ButtonEx m_MissionInfoBtn = null!;

    public QuestNode() => m_Events.Add(onSelectMissionInfo);

    public GameEvent<QuestData> onSelectMissionInfo { get; } = new();

    public override void Setup(QuestData questData, bool cleared)
    {
        base.Setup(questData, cleared && TutorialManager.IsOver());
        // A star's position is its mission's slot, so the stars must be wired in that order.
        foreach (var (slot, star) in m_MissionStars.Index())
            star.Sprite = MissionState.StarOf(questData, slot);
        if (!TutorialManager.IsOver())
            m_MissionInfoBtn.SetEnable(false);
    }

    public void OnSelectMissionInfo() => onSelectMissionInfo.Invoke(m_QuestData);
}
