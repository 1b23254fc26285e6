/*
 * Tracks the daily missions by pairing the definitions in DailyMissionM with the player's counts
 * in UserDailyMissionData, both keyed by type. Counts arrive from the server or from game actions,
 * and a mission is ready to collect when its count reaches the target and its reward is not yet
 * taken. The window reads the ready list and the sorted list from here.
 */
namespace Quenmoor.Client.Rewards;

public partial class MissionManager
{
    private readonly OrderedDictionary<int, DailyMissionData> DailyMissionM = [];
    private readonly OrderedDictionary<int, DMissionUserData> UserDailyMissionData = [];

    public void SetDailyMissionData(DailyMissionData[] datas) => Refill(DailyMissionM, datas, data => data.type);

    public void SetDMisUserData(DMissionUserData[] datas) => Refill(UserDailyMissionData, datas, data => data.type);

    /// <summary>
    /// Null is treated as no changes. Only the count is copied, so a reward mark in the incoming
    /// data is ignored.
    /// </summary>
    public void UpdateDailyMission(DMissionUserData[]? dailyMissionDatas)
    {
        foreach (var data in dailyMissionDatas ?? [])
            UpdateDMisClearCnt((DMissionType)data.type, data.clearCnt);
    }

    public void UpdateMisCnt(DMissionType type, int num) => UpdateDMisClearCnt(type, num);

    /// <summary>
    /// Sets the total rather than adding to it: a stored 2 updated with 3 becomes 3.
    /// </summary>
    public void UpdateDMisClearCnt(DMissionType mType, int num)
    {
        if (UserDailyMissionData.TryGetValue((int)mType, out var state))
            state.clearCnt = num;
        else
            AddDMisUserData(mType, num);
    }

    /// <summary>
    /// Throws if the type already has a record, so UpdateDMisClearCnt checks first.
    /// </summary>
    public void AddDMisUserData(DMissionType mType, int num) =>
        UserDailyMissionData.Add((int)mType, new() { type = (int)mType, clearCnt = num });

    public void ClearUserDailyMission() => UserDailyMissionData.Clear();

    /// <summary>
    /// Needs an existing record; an unknown type throws.
    /// </summary>
    public void UpdateRewardState(int type) => UserDailyMissionData[type].reward = 1;

    public DailyMissionData GetDailyM(int type) => DailyMissionM[type];

    public int GetDMisClearCnt(int type) => UserDailyMissionData.GetValueOrDefault(type)?.clearCnt ?? 0;

    public bool IsClearDMission(int type) => IsClearDMission(type, GetDMisClearCnt(type));

    /// <summary>
    /// Reaching the target is enough: for a target of 3, counts of 3 and 4 both pass.
    /// </summary>
    public bool IsClearDMission(int type, int count) => count >= GetDailyM(type).count;

    public bool IsRewardGet(int type) => UserDailyMissionData.GetValueOrDefault(type)?.reward == 1;

    public int GetClearCntForDailyMission() => GetClearDataListForDailyMission().Count;

    public List<DMissionUserData> GetClearDataListForDailyMission() =>
        [.. UserDailyMissionData.Values.Where(state => IsClearDMission(state.type) && !IsRewardGet(state.type))];

    public OrderedDictionary<int, DailyMissionData> GetDmissionSortList() =>
        SortForList(DailyMissionM, IsClearDMission, IsRewardGet);
}
