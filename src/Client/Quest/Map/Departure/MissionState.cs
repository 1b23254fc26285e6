/*
 * Fills the mission part of the pre-battle window. Setup switches between the list and the
 * no-mission view, then gives each box a name and a star, which StarOf picks by whether that
 * slot's mission is cleared.
 */
namespace kvt;

/// <summary>A quest's missions with their stars, as the pre-battle window lists them.</summary>
public sealed class MissionState
{
    [Wired]
    public SceneObject m_MissionWindow = null!;

    [Wired]
    public SceneObject m_NoMissionWindow = null!;

    [Wired]
    public MissionBox[] m_MissionBox = [];

    public static Sprite? StarOf(QuestData quest, int slot) =>
        ResourceLoader.MissionStar(
            MissionManager.Instance.IsClearedStageMission(quest.id, slot, MissionManager.QuestMissionType.Normal)
        );

    public void Setup(QuestData quest)
    {
        // False for a null or empty list and also when the first id is 0, so 0, 5, 6 counts as no
        // missions.
        var hasMissions = quest.missionIds is [not 0, ..];
        m_MissionWindow.SetActive(hasMissions);
        m_NoMissionWindow.SetActive(!hasMissions);
        if (!hasMissions)
            return;
        var missions = MissionManager.Instance.GetStageMission(quest.missionIds);
        // The box's index is also the mission slot, so missions must hold a non-null entry for
        // each box.
        foreach (var (slot, box) in m_MissionBox.Index())
        {
            box.m_MissionText.Text = missions[slot]!.name;
            box.m_MissionStar.Sprite = StarOf(quest, slot);
        }
    }

    /// <summary>One mission's line.</summary>
    public sealed class MissionBox
    {
        [Wired]
        public Label m_MissionText = null!;

        [Wired]
        public Image m_MissionStar = null!;
    }
}
