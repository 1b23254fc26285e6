namespace Quenmoor.Client.Quest;

/// <summary>How many friends each level allows.</summary>
public class LevelCapFriendData : BaseLevelCapData
{
    public int GetLevelCapNum(int level) => AmountAt(level);
}
