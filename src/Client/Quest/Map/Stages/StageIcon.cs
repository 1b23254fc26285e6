/*
 * Shows one stage on the map with its picture, name and progress marks, and sends the stage to
 * listeners on a tap. Setup stores the stage, then calls DisplaySetting and OnSetup, both of which
 * a derived icon can replace. The optional marks are skipped when they are not wired.
 */
namespace Quenmoor.Client.Quest;

/// <summary>One stage on the map.</summary>
public class StageIcon : MapPanel
{
    [Wired]
    public ManagedImage m_IconImage = null!;

    [Wired]
    public Label m_StageName = null!;

    [Wired(Optional = true)]
    public Image? m_MissionStarImage;

    [Wired(Optional = true)]
    public SceneObject? m_ClearImgObj;

    [Wired(Optional = true)]
    public SceneObject? m_NewImgObj;

    [Wired(Optional = true)]
    public SceneObject? m_CompImgObj;

    public StageIcon() => m_Events.Add(onSelectStage);

    public StageData stageData { get; private set; } = null!;
    public GameEvent<StageData> onSelectStage { get; } = new();

    /// <summary>Gold for every mission of both modes, silver for those of one.</summary>
    public static Sprite? GetMissionStar(int stageId)
    {
        var quests = QuestManager.Instance;
        return (
            quests.IsMissionCompForQuest(quests.GetQuestData(stageId)),
            quests.IsMissionCompForQuest(quests.GetHardQuestMData().GetQuestData(stageId))
        ) switch
        {
            (true, true) => ResourceLoader.LargeStarGold(),
            (false, false) => ResourceLoader.LargeStarBlank(),
            _ => ResourceLoader.LargeStarSilver(),
        };
    }

    public void Setup(StageData stageData, MapSceneData mapSceneData)
    {
        this.stageData = stageData;
        DisplaySetting(stageData, mapSceneData);
        OnSetup();
    }

    public virtual void OnClickStageIcon() => onSelectStage.Invoke(stageData);

    public override void Dispose() => RemoveAllListeners();

    protected virtual void DisplaySetting(StageData stage, MapSceneData mapSceneData)
    {
        ShowPlace(stage.iconType);
        var lastStageId = mapSceneData.memberQuestData.lastStageId();
        // With 12 as the last stage, 12 is new, 11 is clear, or complete once all its hard quests
        // are cleared, and 13 gets none of these marks.
        var isClear = stage.id < lastStageId;
        var isComplete = isClear && QuestManager.Instance.IsAllCleardHardQuestByStage(stage.id);
        m_NewImgObj?.SetActive(stage.id == lastStageId);
        m_ClearImgObj?.SetActive(isClear && !isComplete);
        m_CompImgObj?.SetActive(isComplete);
        // Without a wired image the right side is not evaluated, so the mission lookup is skipped
        // too.
        m_MissionStarImage?.Sprite = GetMissionStar(stage.id);
    }

    /// <summary>
    /// Runs at the end of Setup, when the stage is stored and displayed, for derived icons that
    /// have more to prepare.
    /// </summary>
    protected virtual void OnSetup() { }

    /// <summary>
    /// Takes the picture from iconId but the name from stageData, so it may run only after Setup
    /// has stored the stage.
    /// </summary>
    protected void ShowPlace(int iconId)
    {
        m_IconImage.SetBlank();
        m_IconImage.SetupSpriteAsync(this, PathUtility.GetStageIcon(iconId));
        m_StageName.Text = stageData.name;
    }
}
