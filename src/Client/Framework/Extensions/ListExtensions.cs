namespace Quenmoor.Client.Framework;

/// <summary>List trimming and combinations.</summary>
public static class ListExtensions
{
    public static bool IsEmpty<T>(this IReadOnlyCollection<T> self) => self.Count == 0;

    /// <summary>Removes everything from an index on.</summary>
    public static void RemoveRange<T>(this List<T> self, int index)
    {
        if (index < self.Count)
            self.RemoveRange(index, self.Count - index);
    }

    public static void DestroyAndRemoveRange<T>(this List<T> self, int index)
        where T : Component
    {
        foreach (var item in self.Skip(index))
            item.Owner.Destroy();
        self.RemoveRange(index);
    }

    /// <summary>Every choice of k elements, lazily and in position order.</summary>
    public static IEnumerable<IEnumerable<T>> Combinations<T>(this IEnumerable<T> self, int k) =>
        k == 0
            ?
            [
                [],
            ]
            : self.SelectMany((first, i) => self.Skip(i + 1).Combinations(k - 1).Select(rest => rest.Prepend(first)));
}
