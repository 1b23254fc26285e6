namespace Quenmoor.Client.Modes;

/// <summary>The season prize of a range of ranks.</summary>
public class ArenaRankRewardMasterData
{
    private int _arenaId;
    private string _title = "";
    private int _startNum;
    private int _endNum;
    private RewardData _reward = new();

    public int ArenaId
    {
        get => _arenaId;
        init => _arenaId = value;
    }
    public string Title
    {
        get => _title;
        init => _title = value;
    }
    public int StartNum
    {
        get => _startNum;
        init => _startNum = value;
    }
    public int EndNum
    {
        get => _endNum;
        init => _endNum = value;
    }
    public RewardData Reward
    {
        get => _reward;
        init => _reward = value;
    }

    public bool IsInRanking(int rank) => _startNum <= rank && rank <= _endNum;
}
