namespace Quenmoor.Client.Modes;

/// <summary>A row of one of the arena's prize tables: a season, an inclusive range of values, and what the range wins.</summary>
public abstract class ArenaRewardMasterData<TReward>(TReward none)
{
    // Protected, not private: the wire carries the non-private fields of a base.
    protected int _arenaId;
    protected int _startNum;
    protected int _endNum;
    protected TReward _reward = none;

    public int ArenaId
    {
        get => _arenaId;
        init => _arenaId = value;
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
    public TReward Reward
    {
        get => _reward;
        init => _reward = value;
    }

    protected bool Covers(int value) => _startNum <= value && value <= _endNum;
}
