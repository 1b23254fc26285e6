namespace Quenmoor.Server.Core;

/// <summary>A player's item counts. Each change answers with the new count, ready for a reply's updateItems.</summary>
public sealed class Inventory
{
    private readonly SortedDictionary<int, int> counts = [];

    public int Count(int itemId) => counts.GetValueOrDefault(itemId);

    public ItemUserData Entry(int itemId) => new(itemId, Count(itemId));

    public List<ItemUserData> Entries() => [.. counts.Keys.Select(Entry)];

    public ItemUserData Add(int itemId, long amount) => new(itemId, counts[itemId] = Amounts.Add(Count(itemId), amount));

    /// <summary>Refuses the request when the player has too few.</summary>
    public ItemUserData Spend(int itemId, long amount) => new(itemId, counts[itemId] = Amounts.Spend(Count(itemId), amount));
}
