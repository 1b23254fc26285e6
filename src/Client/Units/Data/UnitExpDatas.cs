/*
 * Keeps a row per level with a running total, so that the cost between two levels is one
 * subtraction. Tabulate builds such a table from a cost formula, and Fallback uses it for 80
 * levels.
 */
namespace Quenmoor.Client.Units;

/// <summary>The price of unit levels: the row at position n is the step from level n to n + 1.</summary>
public sealed class UnitExpDatas : AppData<UnitExpDatas>
{
    public List<UnitExpData> Datas = [];

    public static UnitExpDatas Tabulate(int levels, Func<int, int> costFromLevel)
    {
        var table = new UnitExpDatas();
        for (int from = 0, total = 0; from < levels; from++)
        {
            // Level 1 is free. The fallback formula then gives 27 and 36, so the totals run 0, 27,
            // 63 and GetCost(1, 3) is 63.
            var cost = from == 0 ? 0 : costFromLevel(from);
            table.Datas.Add(
                new()
                {
                    id = from + 1,
                    lv = from + 1,
                    exp = cost,
                    totalExp = total += cost,
                }
            );
        }
        return table;
    }

    /// <summary>
    /// Needs lv below the row count, as the last level has no next row.
    /// </summary>
    public int GetNextExp(int lv) => Datas[lv].exp;

    public int GetCost(int fromLv, int toLv) => Datas[toLv - 1].totalExp - Datas[fromLv - 1].totalExp;

    protected override Parameter CreateRequest() => new DataUnitExp();

    protected override UnitExpDatas Fallback() => Tabulate(80, level => 20 + 6 * level + 11 * level * level / 10);
}
