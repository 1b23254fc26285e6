/*
 * Keeps the star conditions of quests and which of them the player has cleared.
 * UserStageMissionDatas stores one flag per star slot under the quest id, while stageMisState
 * holds the separate results of the fight just finished. Every array made here is sized by
 * SlotCount, and slots count from 0.
 */
namespace Quenmoor.Client.Rewards;

public partial class MissionManager
{
    private readonly OrderedDictionary<int, StageMissionData> StageMissionM = [];
    private readonly OrderedDictionary<int, SMissionUserData> UserStageMissionDatas = [];
    private int[]? m_StageMisState;

    /// <summary>One <see cref="SMissionClearType"/> for each star of the quest just fought.</summary>
    public int[] stageMisState
    {
        // Created on first read, so the slot count is not needed before then; the zeros it starts
        // with mean NoClear.
        get => m_StageMisState ??= new int[SlotCount];
        set => m_StageMisState = value;
    }

    private static int SlotCount => SyncConstDefines.data.MISSION_NUM;

    public void SetStageMissionData(StageMissionData[] datas) => Refill(StageMissionM, datas, data => data.id);

    public void SetSMisUserData(SMissionUserData[] datas) => Refill(UserStageMissionDatas, datas, data => data.questId);

    public void UpdateStageMission(int questId, int num, QuestMissionType type)
    {
        // Marks one star and leaves the quest's other flags alone; a first clear creates the
        // record.
        if (UserStageMissionDatas.TryGetValue(questId, out var state))
            state.mis[num] = 1;
        else
            AddSMisUserData(questId, num);
    }

    /// <summary>
    /// Returns exactly SlotCount entries: with 3 slots and 2 ids the third is null, and surplus ids
    /// are dropped. An id missing from StageMissionM throws.
    /// </summary>
    public StageMissionData?[] GetStageMission(int[] missionId) =>
        [.. Enumerable.Range(0, SlotCount).Select(slot => slot < missionId.Length ? StageMissionM[missionId[slot]] : null)];

    /// <param name="missionId">The star's slot in the quest, from 0.</param>
    public bool IsClearedStageMission(int questId, int missionId, QuestMissionType type) =>
        UserStageMissionDatas.TryGetValue(questId, out var state) && state.mis[missionId] > 0;

    public void SetStageMissionState(int no, SMissionClearType type) => stageMisState[no] = (int)type;

    public int[] GetStageMisState() => stageMisState;

    private void AddSMisUserData(int questId, int num)
    {
        var flags = new int[SlotCount];
        flags[num] = 1;
        UserStageMissionDatas.Add(questId, new() { questId = questId, mis = flags });
    }
}
