namespace Quenmoor.Client.Modes;

/// <summary>The prize of one battle, by its result and the player's points.</summary>
public class ArenaResultRewardMasterData() : ArenaRewardMasterData<RewardData>(new())
{
    private int _result;

    public int Result
    {
        get => _result;
        init => _result = value;
    }
}
