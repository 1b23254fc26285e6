namespace Quenmoor.Server.Core;

/// <summary>The local game and asset server. Any number of them can run in one process.</summary>
public sealed class GameServer : IDisposable
{
    public const string DatabaseFile = "players.db";

    private const int MostAttempts = 4;

    private readonly Database database;
    private readonly Random random;
    private readonly LoopbackListener listener;

    private GameServer(ServerOptions options)
    {
        Options = options;
        random = options.Seed is { } seed ? new Random(seed) : new Random();
        Assets = new AssetFiles(options.AssetFolder);
        Gate = new ServiceGate(Assets);
        Sessions = new Sessions(options.Clock);
        Guesses = new Guesses(options.Clock);
        var router = new Router(this);

        database = new Database(Path.Combine(options.DataFolder, DatabaseFile), options.DiskFault);
        try
        {
            listener = new LoopbackListener(options.Port, router.Answer);
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    /// <summary>The base address, ending in "/".</summary>
    public string Url => $"http://127.0.0.1:{Port}/";

    public int Port => listener.Port;
    public ServerOptions Options { get; }

    /// <summary>Maintenance and the versions that clients must have.</summary>
    public ServiceGate Gate { get; }

    /// <summary>The registered players, oldest first.</summary>
    public IReadOnlyList<int> PlayerIds => Transact(call => call.Players.All().Select(player => player.Id).ToList());

    /// <summary>Runs for each new player after the features' own steps.</summary>
    public Action<Call>? OnNewPlayer { get; set; }

    /// <summary>Hears how long the answer to each game request took, on any thread.</summary>
    public Action<string, TimeSpan>? OnAnswered { get; set; }

    internal AssetFiles Assets { get; }
    internal Sessions Sessions { get; }
    internal Guesses Guesses { get; }
    internal long Now => Options.Clock.GetUtcNow().ToUnixTimeSeconds();

    /// <exception cref="ServerStartException">The database is damaged or the port is taken.</exception>
    public static GameServer Start(ServerOptions options) => new(options);

    /// <summary>Changes a player's state in a transaction of its own.</summary>
    public void Arrange(int playerId, Action<Call> change) =>
        Inspect(
            playerId,
            call =>
            {
                change(call);
                return true;
            }
        );

    /// <summary>Reads a player's state in a transaction of its own.</summary>
    public T Inspect<T>(int playerId, Func<Call, T> read) =>
        Transact(call =>
        {
            call.Player = call.Players.Find(playerId) ?? throw new ArgumentException($"No player has the id {playerId}.");
            return read(call);
        });

    /// <summary>Makes every device log in again.</summary>
    public void RevokeTokens() => Sessions.Clear();

    /// <summary>Takes the player from their device, as a takeover on another device does.</summary>
    public void TransferAway(int playerId) => Arrange(playerId, call => call.Devices.Release(playerId));

    /// <summary>Forgets the player's device, as a server whose save was lost does.</summary>
    public void ForgetDevice(int playerId) => Arrange(playerId, call => call.Devices.Forget(playerId));

    public void Dispose()
    {
        listener.Dispose();
        database.Dispose();
    }

    /// <summary>Runs the work in a transaction of its own; without <paramref name="keep"/> its changes are given up.</summary>
    /// <exception cref="Microsoft.Data.Sqlite.SqliteException">For example on a full disk; nothing was changed.</exception>
    internal T Transact<T>(Func<Call, T> work, bool keep = true) => Transact(work, out _, keep);

    /// <param name="wrote">Whether the transaction kept changes, which only a disk with room can.</param>
    internal T Transact<T>(Func<Call, T> work, out bool wrote, bool keep = true)
    {
        var passwords = new PasswordChecks(Guesses);
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var changed = false;
                var reply = database.Transact(
                    () =>
                    {
                        var call = new Call(database, Options, random, Now, passwords) { CanKeep = keep };
                        var before = database.TotalChanges;
                        var result = work(call);
                        call.SaveChanges();
                        changed = keep && database.TotalChanges != before;
                        return result;
                    },
                    keep
                );
                wrote = changed;
                return reply;
            }
            // A check that another request changed the stored hash for asks again; that cannot go on for long.
            catch (PasswordChecks.Needed needed) when (attempt < MostAttempts)
            {
                needed.Run();
            }
        }
    }
}
