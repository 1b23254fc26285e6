namespace Quenmoor.Client.Quest;

/// <summary>The level at which the palaces open.</summary>
public class LevelCapPalaceData : BaseLevelCapData
{
    public bool IsOpen(int level) => IsReachedAt(level);

    public int LevelCap() => LastRow().Level;
}
