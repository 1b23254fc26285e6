/*
 * Fills each wired row with the mission at the same position.
 */
namespace kvt;

/// <summary>The window that lists a quest's missions with their prizes.</summary>
public sealed class MissionInfo : MapPanel
{
    [Wired]
    public MissionInfoItem[] m_DispMissionInfos = [];

    public void SetupWindow(int questId, int[] missionIds, MissionManager.QuestMissionType eType)
    {
        var missions = MissionManager.Instance.GetStageMission(missionIds);
        // The slot ties row, mission and cleared flag together, so missionIds must yield a mission
        // for every wired row.
        foreach (var (slot, row) in m_DispMissionInfos.Index())
            row.SetupItem(MissionManager.Instance.IsClearedStageMission(questId, slot, eType), missions[slot]!);
    }
}
