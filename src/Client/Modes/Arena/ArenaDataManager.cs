/*
 * Gives the arena screens one place to read the season from. ArenaDatas passes itself to SetDatas
 * when it is stored, and until then members that go through Loaded throw. The result of a battle
 * is held separately, from SetArenaResult until ClearResultData.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The arena season and the player's part in it, for the arena screens, home, the profile and the battle.</summary>
public partial class ArenaDataManager : Singleton<ArenaDataManager>
{
    private readonly TimeData time = new();
    private ArenaResult? ResultData;

    public ArenaDatas? Datas { get; private set; }

    private ArenaDatas Loaded => Datas ?? throw new InvalidOperationException("The arena data is not loaded yet.");

    private ArenaUserData LastWeek =>
        Loaded.LastUserData ?? throw new InvalidOperationException("The player has no previous arena week.");

    public void SetDatas(ArenaDatas datas) => Datas = datas;

    public ArenaUserData GetUserArenaData() => Loaded.UserData;

    public ArenaUserData? GetLastUserArenaData() => Loaded.LastUserData;

    public ArenaUserRecordData GetUserArenaRecordData() => Loaded.UserRecordData;

    public List<ArenaPointRewardMasterData> GetPointRewardDatas() => Loaded.PointRewardDatas;

    public List<ArenaRankRewardMasterData> GetRankRewardDatas() => Loaded.RankRewardDatas;

    public TimeData GetNowArena() => time;

    public bool IsOpenArena() => Loaded.MasterData.IsOpenArena(TimeData.NowTimestamp());

    /// <summary>
    /// The cast follows DayOfWeek numbering, where 0 is Sunday and 6 is Saturday.
    /// </summary>
    public TimeSpan GetEndTime() => TimeData.GetNearDayOfWeekSpan((DayOfWeek)Loaded.MasterData.LastWeekNumber);

    public bool IsOpenLastArena() => Loaded.IsOpenLastArena;

    public bool CanGetArenaReward() => Loaded.CanGetReward();

    /// <summary>
    /// Marks the loaded data only, after which CanGetArenaReward returns false. Check that method
    /// first: it is also false without a previous week, where this one would throw.
    /// </summary>
    public void UpdateReward() => LastWeek.RewardFlg = true;

    /// <summary>
    /// A rank outside the listed ranges gets the last row's prize.
    /// </summary>
    public RewardData MyRankingReward() => Loaded.GetRankReward(LastWeek.Rank);

    public RewardData[] MyPointReward() => Loaded.GetPointReward(LastWeek.Point);

    /// <summary>
    /// Takes new totals, not increments, and writes them into the loaded object, so callers already
    /// holding GetUserArenaData's result see them too.
    /// </summary>
    public void UpdateArena(int nowPoint, int nowBattleNum, int nowWinNum, int nowRank)
    {
        var week = Loaded.UserData;
        week.Point = nowPoint;
        week.AtkNum = nowBattleNum;
        week.WinSum = nowWinNum;
        week.Rank = nowRank;
    }

    public void SetArenaResult(ArenaResult result) => ResultData = result;

    public ArenaResult? GetResultData() => ResultData;

    public void ClearResultData() => ResultData = null;
}
