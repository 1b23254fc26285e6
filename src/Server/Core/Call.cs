namespace Quenmoor.Server.Core;

/// <summary>One request's view of the server: one instant, one transaction, and the player who asks.</summary>
public sealed class Call
{
    private readonly DocumentSet documents;
    private readonly KeptReplies replies;
    private readonly Dictionary<Type, object> scratch = [];
    private Player? player;
    private (string Digest, long ChangesBefore)? request;
    private byte[]? reply;

    internal Call(Database database, ServerOptions options, Random random, long now, PasswordChecks passwords)
    {
        Passwords = passwords;
        documents = new DocumentSet(database);
        Database = database;
        replies = new KeptReplies(database);
        Options = options;
        Random = random;
        Now = now;
        Players = new Players(this, database, documents);
        Devices = new Devices(database);
    }

    public Player Player
    {
        get => player ?? throw new InvalidOperationException("This call was not made by a player.");
        internal set => player = value;
    }

    public Players Players { get; }

    /// <summary>Checks and hashes of passwords that people chose, which run outside the database's lock.</summary>
    public PasswordChecks Passwords { get; }
    public ServerOptions Options { get; }
    public MasterData Master => Options.Master;

    /// <summary>The source of every draw in play; never of secrets.</summary>
    public Random Random { get; }

    /// <summary>The time of the request in Unix seconds.</summary>
    public long Now { get; }

    /// <summary>The number of the day in Japan.</summary>
    public int Today => JapanTime.Day(Now);

    /// <summary>The number of the week in Japan, which begins on Monday.</summary>
    public int Week => JapanTime.Week(Now);

    /// <summary>
    /// False for a fetch on a full disk, which answers with the save as it stands and keeps nothing that it changes: what a fetch
    /// grants in passing, such as the day's login bonus, waits for one that can keep it.
    /// </summary>
    public bool CanKeep { get; internal init; } = true;

    internal Devices Devices { get; }

    /// <summary>For the few tables that are kept beside the documents.</summary>
    internal Database Database { get; }

    internal string? DeviceUuid { get; set; }

    /// <summary>The calling device.</summary>
    internal string Device => DeviceUuid ?? throw new InvalidOperationException("This call was not made by a device.");

    /// <summary>A document that belongs to no player, kept like a player's.</summary>
    public T Shared<T>()
        where T : class, new() => documents.Get<T>(DocumentSet.NoPlayer);

    /// <summary>A note that lasts for this call only, such as what it has changed so far.</summary>
    public T Scratch<T>()
        where T : class, new() => (T)(scratch.GetValueOrDefault(typeof(T)) ?? (scratch[typeof(T)] = new T()));

    /// <summary>Makes that player the calling device's; the devices that had it are told to start anew.</summary>
    public void TakeOver(Player target)
    {
        Devices.Bind(Device, target.Id);
        Player = target;
    }

    /// <summary>Brings the columns of this call's changed documents of that class up to date, for a search that reads them.</summary>
    internal void Index<T>()
        where T : class, IIndexedDocument => documents.Index<T>(this);

    /// <summary>
    /// What the player's call answered when it carried out that request before, if it did; none for a secret, whose repeat is
    /// carried out anew while its place is kept.
    /// </summary>
    /// <exception cref="Refusal">The request was carried out lately, and its place among the kept ones is gone.</exception>
    internal byte[]? KeptReply(string digest)
    {
        request = (digest, Database.TotalChanges);
        var kept = replies.Find(Player.Id, digest);
        if (kept is null && replies.IsSpent(digest, Now))
            throw new Refusal("carried out before, and its reply is no longer kept");
        return kept is [] ? null : kept;
    }

    /// <summary>
    /// The reply to the request given to <see cref="KeptReply"/>, kept with the changes if there are any; empty for one that
    /// holds a secret.
    /// </summary>
    internal void Answer(byte[] plain) => reply = plain;

    internal void SaveChanges()
    {
        documents.SaveChanges(this);
        // A takeover answers to the player that the device has now, so that is who the request is kept for.
        // One that only took notes is as good carried out again, and on a full disk keeping it would fail the call.
        if (request is var (digest, before) && reply is not null && !TookOnlyNotes(before))
            replies.Keep(Player.Id, digest, reply, Now);
    }

    private bool TookOnlyNotes(long changesBefore) =>
        Database.TotalChanges - changesBefore == documents.Written && documents.WroteOnlyNotes;
}
