namespace Quenmoor.Client.Framework;

/// <summary>Dictionary look-ups.</summary>
public static class DictionaryExtensions
{
    /// <summary>Like the base library's, but a missing dictionary reads as an empty one.</summary>
    public static TValue? GetValueOrDefault<TKey, TValue>(this Dictionary<TKey, TValue>? source, TKey key)
        where TKey : notnull => source is not null && source.TryGetValue(key, out var value) ? value : default;

    public static TValue ElementAtRandom<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> self) =>
        self.Values.ElementAt(Misc.RandomRange(self.Count));
}
