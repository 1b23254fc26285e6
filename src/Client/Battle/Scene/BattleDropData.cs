namespace Quenmoor.Client.Battle;

/// <summary>A treasure box that the server has given to one enemy leader.</summary>
public class BattleDropData
{
    public int wave;
    public int unitNo;
    public int rare;
    public int rewardType;
    public int rewardId;
}
