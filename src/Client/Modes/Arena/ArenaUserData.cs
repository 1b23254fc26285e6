namespace Quenmoor.Client.Modes;

/// <summary>One arena week of the player; rank 0 means not ranked.</summary>
public class ArenaUserData
{
    private int _arenaId;
    private int _bp;
    private int _totalWeekNumber;
    private int _point;
    private int _rank;
    private int _atkNum;
    private int _winSum;
    private int _loseSum;
    private RewardData? _myRankingReward;
    private RewardData[] _myPointReward = [];
    private bool _rewardFlg;

    public int ArenaId
    {
        get => _arenaId;
        init => _arenaId = value;
    }
    public int Bp
    {
        get => _bp;
        init => _bp = value;
    }
    public int TotalWeekNumber
    {
        get => _totalWeekNumber;
        init => _totalWeekNumber = value;
    }
    public int Point
    {
        get => _point;
        set => _point = value;
    }
    public int Rank
    {
        get => _rank;
        set => _rank = value;
    }
    public int AtkNum
    {
        get => _atkNum;
        set => _atkNum = value;
    }
    public int WinSum
    {
        get => _winSum;
        set => _winSum = value;
    }
    public int LoseSum
    {
        get => _loseSum;
        init => _loseSum = value;
    }
    public RewardData? MyRankingReward
    {
        get => _myRankingReward;
        init => _myRankingReward = value;
    }
    public RewardData[] MyPointReward
    {
        get => _myPointReward;
        init => _myPointReward = value;
    }
    public bool RewardFlg
    {
        get => _rewardFlg;
        set => _rewardFlg = value;
    }
}
