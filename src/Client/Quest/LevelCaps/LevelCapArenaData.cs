namespace Quenmoor.Client.Quest;

/// <summary>The level at which the arena opens.</summary>
public class LevelCapArenaData : BaseLevelCapData
{
    public bool IsOpen(int level) => IsReachedAt(level);

    public int LevelCap() => LastRow().Level;
}
