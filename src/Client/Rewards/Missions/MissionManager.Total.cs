/*
 * Tracks the total missions, where each type is a chain of steps collected one after another. The
 * player's record holds a running count and the number of steps collected, and that number picks
 * the step the count is measured against. Collecting raises the progress, which exposes the next
 * target without resetting the count.
 */
namespace Quenmoor.Client.Rewards;

public partial class MissionManager
{
    private readonly OrderedDictionary<int, List<NormalMissionData>> NormalMissionM = [];
    private readonly OrderedDictionary<int, NMissionUserData> UserNormalMissionData = [];

    /// <summary>
    /// Grouping keeps the array's order, so the steps of a type must arrive in chain order; nextMId
    /// is not consulted here.
    /// </summary>
    public void SetNormalMissionData(NormalMissionData[] datas) =>
        Refill(NormalMissionM, datas.GroupBy(step => step.type).Select(chain => chain.ToList()), chain => chain[0].type);

    public void SetNMisUserData(NMissionUserData[] datas) => Refill(UserNormalMissionData, datas, data => data.type);

    public void UpdateTotalMission(NMissionUserData[]? totalMissionDatas)
    {
        foreach (var data in totalMissionDatas ?? [])
            UpdateNMisClearCnt((NMissionType)data.type, data.clearCnt);
    }

    public void UpdateMisCnt(NMissionType type, int num) => UpdateNMisClearCnt(type, num);

    public void UpdateNMisClearCnt(NMissionType mType, int num)
    {
        if (UserNormalMissionData.TryGetValue((int)mType, out var state))
            state.clearCnt = num;
        else
            AddNMisUserData(mType, num);
    }

    public void AddNMisUserData(NMissionType mType, int num) =>
        UserNormalMissionData.Add((int)mType, new() { type = (int)mType, clearCnt = num });

    /// <summary>
    /// Moves on by one step. The type needs a record already, or the setter throws.
    /// </summary>
    public void UpdateProgress(int type) => UpdateProgress(type, GetNowProgress(type) + 1);

    public void UpdateProgress(int type, int progress) => UserNormalMissionData[type].progress = progress;

    public int GetNowProgress(int type) => UserNormalMissionData.GetValueOrDefault(type)?.progress ?? 0;

    public int GetNMisClearCnt(int type) => UserNormalMissionData.GetValueOrDefault(type)?.clearCnt ?? 0;

    public NormalMissionData GetNowNormalM(int type)
    {
        var chain = NormalMissionM[type];
        // Progress doubles as the index of the current step: in a chain of 3, progress 1 gives the
        // second step. At progress 3 the index is held at 2, so a finished chain keeps showing its
        // last step.
        return chain[Math.Min(GetNowProgress(type), chain.Count - 1)];
    }

    public bool IsClearNMission(int type) => IsClearNMission(type, GetNMisClearCnt(type));

    public bool IsClearNMission(int type, int count) => count >= GetNowNormalM(type).count;

    /// <summary>
    /// Needs every step collected and the last target still met by the count.
    /// </summary>
    public bool IsComplete(int type) => NormalMissionM[type].Count == GetNowProgress(type) && IsClearNMission(type);

    public int GetClearCntForNormalMission() => GetClearDataListForNormalMission().Count;

    /// <summary>
    /// Looks at types with a player record, so an untouched mission is not listed. Complete chains
    /// are left out because their last step still counts as reached.
    /// </summary>
    public List<NMissionUserData> GetClearDataListForNormalMission() =>
        [.. UserNormalMissionData.Values.Where(state => IsClearNMission(state.type) && !IsComplete(state.type))];

    public OrderedDictionary<int, List<NormalMissionData>> GetNmissionSortList() =>
        SortForList(NormalMissionM, IsClearNMission, IsComplete);
}
