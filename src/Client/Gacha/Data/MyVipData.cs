namespace Quenmoor.Client.Gacha;

/// <summary>One of the player's passes: the days left, and whether today's reward is still to be taken.</summary>
public class MyVipData
{
    private int _passId;
    private int _period;
    private bool _canGet;

    public int PassId
    {
        get => _passId;
        init => _passId = value;
    }
    public int Period
    {
        get => _period;
        init => _period = value;
    }
    public bool CanGet
    {
        get => _canGet;
        init => _canGet = value;
    }

    public bool IsEffective() => _period > 0;

    public void GetReward() => _canGet = false;
}
