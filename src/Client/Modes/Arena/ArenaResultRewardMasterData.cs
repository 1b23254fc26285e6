namespace Quenmoor.Client.Modes;

/// <summary>The prize of one battle, by its result and the player's points.</summary>
public class ArenaResultRewardMasterData
{
    private int _arenaId;
    private int _result;
    private int _startNum;
    private int _endNum;
    private RewardData _reward = new();

    public int ArenaId
    {
        get => _arenaId;
        init => _arenaId = value;
    }
    public int Result
    {
        get => _result;
        init => _result = value;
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
}
