namespace Lorvex;

/// <summary>The transfers that wait or run, by priority and then by arrival. Only the head may start.</summary>
public sealed class HttpClientQueue
{
    public enum QueuePriority
    {
        Low,
        Normal,
        Medium,
        High,
    }

    private sealed record QueueData(WWWClient Client, QueuePriority Priority);

    private readonly List<QueueData> entries = [];

    public void Add(WWWClient client, QueuePriority priority)
    {
        var index = entries.FindLastIndex(entry => entry.Priority >= priority) + 1;
        entries.Insert(index, new QueueData(client, priority));
        Log.Debug($"add queue: {client.Url}\npriority:{priority} add:{index}");
    }

    /// <summary>0 for the head, negative for a transfer that has left the queue.</summary>
    public int PlaceOf(WWWClient client)
    {
        var place = entries.Count - 1;
        while (place >= 0 && entries[place].Client != client)
            place--;
        return place;
    }

    public bool IsNone() => entries.Count == 0;

    public void Remove(WWWClient client) => entries.RemoveAll(entry => entry.Client == client);

    public void AllCancel()
    {
        entries.ForEach(entry => entry.Client.Cancel());
        entries.Clear();
    }
}
