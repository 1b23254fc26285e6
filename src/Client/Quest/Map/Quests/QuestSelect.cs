/*
 * Lists the quests of one stage in either normal or hard mode. Setup fills the stage's head and
 * prize, rebuilds the rows from the mode's own quest data, and then fits the ground and scroll
 * position to them before it opens the panel. Taps on a row pass through this panel's events, so
 * outside code listens here and not to single rows.
 */
namespace kvt;

/// <summary>The normal or hard quests of one stage, newest first, and the prize for clearing them all.</summary>
public sealed partial class QuestSelect : QuestList
{
    [Wired]
    public QuestNode m_TemplateStageNode = null!;

    [Wired]
    public SceneObject m_ModeChangeTab = null!;

    [Wired]
    public SceneObject m_List = null!;

    [Wired]
    public ScrollView m_Scroll = null!;

    [Wired]
    public Image m_NormalBtnImg = null!;

    [Wired]
    public Image m_HardBtnImg = null!;

    [Wired]
    public StageReward m_StageReward = new();

    private readonly List<QuestNode> m_StageNodeList = [];

    public QuestSelect() => m_Events.AddRange(onSelectMissionInfo, onClickNormalMode, onClickHardMode);

    public GameEvent<QuestData> onSelectMissionInfo { get; } = new();
    public GameEvent onClickNormalMode { get; } = new();
    public GameEvent onClickHardMode { get; } = new();

    public void Setup(StageData stageData, MemberQuestData memberQuestData, bool isHard)
    {
        var quests = QuestManager.Instance;
        ShowStage(stageData);
        // Each mode has its own prize and test: hard asks whether all hard quests of the stage are
        // cleared, normal checks the stage against the player's questId. The chosen reward must
        // not be null, since StageReward reads its name.
        if (isHard)
            m_StageReward.Setup(stageData.rewardHard!, quests.IsAllCleardHardQuestByStage(stageData.id));
        else
            m_StageReward.Setup(stageData.reward!, stageData.IsClear(memberQuestData.questId));
        CreateQuestNode(
            isHard ? quests.GetHardQuestMData().GetQuestData(stageData.id) : quests.GetQuestData(stageData.id),
            memberQuestData,
            isHard
        );
        // Has to follow CreateQuestNode, because the height depends on the number of rows.
        FitGround(m_List, m_StageNodeList.Count, m_TemplateStageNode.Owner.Size.Y);
        // 1 is the top of the scroll range, where the newest quest stands.
        m_Scroll.VerticalNormalizedPosition = 1;
        m_ModeChangeTab.SetActive(stageData.IsHardOpen());
        m_NormalBtnImg.Sprite = ResourceLoader.StageLevelNormalIcon(!isHard);
        m_HardBtnImg.Sprite = ResourceLoader.StageLevelHardIcon(isHard);
        Owner.SetActive(true);
    }

    public void OnSelectMissionInfo(QuestData quest) => onSelectMissionInfo.Invoke(quest);

    public void OnClickNormalMode() => onClickNormalMode.Invoke();

    public void OnClickHardMode() => onClickHardMode.Invoke();

    public override void Dispose()
    {
        m_StageNodeList.DestroyAndRemoveRange(0);
        base.Dispose();
    }

    /// <summary>
    /// In normal mode questId marks the last cleared quest: at 12, quests up to 12 count as cleared
    /// and CanSelect is asked with 13, the next one. Hard quests are listed without this filter and
    /// ask QuestManager one by one.
    /// </summary>
    private void CreateQuestNode(IEnumerable<QuestData> quests, MemberQuestData progress, bool isHard) =>
        Refill(
            m_StageNodeList,
            quests.Reverse().Where(quest => isHard || quest.CanSelect(progress.questId + 1)),
            m_TemplateStageNode,
            m_List,
            (row, quest) =>
            {
                row.Setup(quest, isHard ? QuestManager.Instance.IsCleardHardQuest(quest.id) : quest.id <= progress.questId);
                row.onSelectMissionInfo.AddListener(OnSelectMissionInfo);
                row.onSelectQuest.AddListener(OnSelectQuest);
            }
        );
}
