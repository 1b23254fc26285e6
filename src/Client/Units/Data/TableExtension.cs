namespace Quenmoor.Client.Units;

/// <summary>Filling, narrowing and sorting of the keyed tables that keep the server's row order.</summary>
public static class TableExtension
{
    /// <summary>Replaces the rows; a key that comes twice is an error.</summary>
    public static void Refill<T>(this OrderedDictionary<int, T> table, IEnumerable<T>? rows, Func<T, int> keyOf)
    {
        table.Clear();
        foreach (var row in rows ?? [])
            table.Add(keyOf(row), row);
    }

    public static OrderedDictionary<int, T> KeyedBy<T>(this IEnumerable<T> rows, Func<T, int> keyOf) =>
        new(rows.Select(row => KeyValuePair.Create(keyOf(row), row)));

    public static OrderedDictionary<int, T> Narrow<T>(this OrderedDictionary<int, T> table, Func<T, bool> keep) =>
        new(table.Where(entry => keep(entry.Value)));

    /// <summary>Equal keys keep the table's order in both directions.</summary>
    public static IOrderedEnumerable<KeyValuePair<int, T>> Sorted<T>(
        this OrderedDictionary<int, T> table,
        Func<T, int> keyOf,
        SortController.SortOrderType order
    ) =>
        order == SortController.SortOrderType.Desc
            ? table.OrderByDescending(entry => keyOf(entry.Value))
            : table.OrderBy(entry => keyOf(entry.Value));
}
