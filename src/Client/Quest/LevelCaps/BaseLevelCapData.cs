/*
 * Answers what a level has reached by searching a table of rows.
 */
namespace Quenmoor.Client.Quest;

/// <summary>A table of thresholds by player level, ascending.</summary>
public abstract class BaseLevelCapData
{
    public List<LevelCapData> datas = [];

    /// <summary>
    /// With rows 1→10, 10→15 and 20→20, level 12 gives 15; level 0 reaches no row and gives the
    /// appended 0.
    /// </summary>
    protected int AmountAt(int level) => datas.Where(row => row.Level <= level).Select(row => row.Num).Append(0).Max();

    protected bool IsReachedAt(int level) => datas.Any(row => row.Level <= level);

    protected LevelCapData LastRow() => datas is [.., var last] ? last : new();
}
