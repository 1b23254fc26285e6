namespace Quenmoor.Client.Quest;

/// <summary>The level at which the tower opens.</summary>
public class LevelCapTowerData : BaseLevelCapData
{
    public bool IsOpen(int level) => IsReachedAt(level);

    public int LevelCap() => LastRow().Level;
}
