namespace Quenmoor.Client.Modes;

/// <summary>The player's arena record over all finished weeks.</summary>
public class ArenaUserRecordData
{
    private int _bestRank;
    private int _bestPoint;
    private int _battleSum;
    private int _winSum;

    public int BestRank
    {
        get => _bestRank;
        init => _bestRank = value;
    }
    public int BestPoint
    {
        get => _bestPoint;
        init => _bestPoint = value;
    }
    public int BattleSum
    {
        get => _battleSum;
        init => _battleSum = value;
    }
    public int WinSum
    {
        get => _winSum;
        init => _winSum = value;
    }
}
