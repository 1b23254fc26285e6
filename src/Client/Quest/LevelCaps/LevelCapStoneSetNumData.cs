namespace Quenmoor.Client.Quest;

/// <summary>How many stone slots a deck has at each level.</summary>
public class LevelCapStoneSetNumData : BaseLevelCapData
{
    public int GetLevelCapNum(int level) => AmountAt(level);

    public int GetLevelCapMax() => LastRow().Num;
}
