/*
 * Shows an area as new, cleared, complete or secret by comparing its id with that of the next area
 * to clear, and sends its id to listeners on a tap.
 */
namespace kvt;

/// <summary>One area of the area list.</summary>
public sealed class AreaIcon : MapPanel
{
    [Wired]
    public ManagedImage m_AreaImage = null!;

    [Wired]
    public ManagedImage m_AreaView = null!;

    [Wired]
    public Label m_AreaName = null!;

    [Wired]
    public SceneObject m_NewIcon = null!;

    [Wired]
    public SceneObject m_ClearIcon = null!;

    [Wired]
    public SceneObject m_CompleteIcon = null!;

    [Wired]
    public ButtonEx m_SelectBtn = null!;

    private int m_MapId;

    public AreaIcon() => m_Events.Add(onClickAreaIcon);

    public GameEvent<int> onClickAreaIcon { get; } = new();

    /// <summary>
    /// Complete means the missions of both modes; the hard quests are looked up only when the
    /// normal ones pass.
    /// </summary>
    public static bool CheckMissionComplete(int mapId)
    {
        var quests = QuestManager.Instance;
        return quests.IsMissionCompForQuest(quests.GetQuestDataByMap(mapId))
            && quests.IsMissionCompForQuest(quests.GetHardQuestMData().GetQuestDataByMap(mapId));
    }

    public void Setup(MapData mapData, int nextMapId)
    {
        m_MapId = mapData.id;
        m_AreaName.Text = mapData.name;
        // Blanked first, so that no earlier picture shows while the new one is loading.
        m_AreaImage.SetBlank();
        m_AreaImage.SetupSpriteAsync(this, PathUtility.GetCountryIcon(m_MapId));

        // With nextMapId 4, area 4 is new, a cleared area 3 shows either the clear or the complete
        // icon, and 5 is secret. Missions are checked only for a cleared area.
        var isClear = m_MapId < nextMapId && mapData.IsClear();
        var isComplete = isClear && CheckMissionComplete(m_MapId);
        m_NewIcon.SetActive(m_MapId == nextMapId);
        m_ClearIcon.SetActive(isClear && !isComplete);
        m_CompleteIcon.SetActive(isComplete);
        // Comes after the name and image are set, since SetSecret replaces the name and darkens
        // the image.
        if (nextMapId < m_MapId)
            SetSecret();
        else
            m_AreaView.SetupSpriteAsync(this, PathUtility.GetStageImage(m_MapId));
    }

    public void SetSecret()
    {
        m_AreaName.Text = MiscText.GetMapText(MiscText.Map.SecretArea);
        m_SelectBtn.SetEnable(false);
        m_AreaImage.image!.Color = new Color(0, 0, 0, 0.8f);
    }

    public void OnClickAreaIcon() => onClickAreaIcon.Invoke(m_MapId);
}
