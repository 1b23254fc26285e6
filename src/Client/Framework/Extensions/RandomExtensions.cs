namespace Quenmoor.Client.Framework;

/// <summary>Random picks and shuffles, from the game's seedable source unless a generator is given.</summary>
public static class RandomExtensions
{
    /// <summary>A uniformly drawn element, or the default value when there is none.</summary>
    public static T? Random<T>(this IEnumerable<T>? list, Random? rand = null)
    {
        var items = list as IReadOnlyList<T> ?? list?.ToList();
        return items is { Count: > 0 } ? items[Draw(items.Count, rand)] : default;
    }

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(null);

    public static void Shuffle<T>(this IList<T> list, Random? rand)
    {
        for (var left = list.Count; left > 1; left--)
        {
            var drawn = Draw(left, rand);
            (list[left - 1], list[drawn]) = (list[drawn], list[left - 1]);
        }
    }

    /// <summary>A shuffled copy. Use this on sequences: the base library's <c>Shuffle</c> ignores the game's seed.</summary>
    public static List<T> Shuffled<T>(this IEnumerable<T> source, Random? rand = null)
    {
        var copy = source.ToList();
        copy.Shuffle(rand);
        return copy;
    }

    private static int Draw(int count, Random? rand) => rand?.Next(count) ?? Misc.RandomRange(count);
}
