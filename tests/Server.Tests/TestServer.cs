using Microsoft.Data.Sqlite;

namespace Quenmoor.Server.Tests;

/// <summary>A real server on a free port, with a temporary save, a fixed seed and a clock that tests move.</summary>
public sealed class TestServer : IDisposable
{
    public const string BodyKey = "0123456789abcdefghijklmnopqrstuv";

    /// <summary>Noon in Japan on a Wednesday.</summary>
    public static readonly DateTimeOffset Start = new(2026, 4, 1, 12, 0, 0, TimeSpan.FromHours(9));

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenmoor-");
    private readonly System.Collections.Concurrent.ConcurrentQueue<string> faults = new();

    public TestServer(MasterData? master = null)
    {
        Directory.CreateDirectory(AssetFolder);
        Host = GameServer.Start(
            new ServerOptions
            {
                DataFolder = folder.FullName,
                AssetFolder = AssetFolder,
                Master = master ?? MasterData.Default,
                SkipTutorial = true,
                BodyKey = BodyKey,
                Clock = Clock,
                Seed = 1,
                LogError = fault => (DiskFull ? DiskFaults : faults).Enqueue(fault),
                LogDebug = reason => LastRefusal = reason,
                DiskFault = () => DiskFull ? new SqliteException("SQLite Error 13: 'database or disk is full'.", 13) : null,
            }
        );
    }

    public GameServer Host { get; private set; }
    public ManualClock Clock { get; } = new(Start);
    public string AssetFolder => Path.Combine(folder.FullName, "assets");
    public string? LastRefusal { get; private set; }

    /// <summary>While set, every commit that writes fails as on a full disk, and the faults logged go to <see cref="DiskFaults"/>.</summary>
    public bool DiskFull { get; set; }

    public System.Collections.Concurrent.ConcurrentQueue<string> DiskFaults { get; } = new();

    /// <summary>A device that has signed up, logged in and registered.</summary>
    public TestPlayer NewPlayer() => new TestPlayer(this).Join();

    /// <summary>Stops the server and starts it again on the same port, as a client that is connected to it would see.</summary>
    /// <param name="whileStopped">Given the save's path while no server holds it open.</param>
    public void Restart(Action<string>? whileStopped = null)
    {
        Host.Dispose();
        whileStopped?.Invoke(Path.Combine(folder.FullName, GameServer.DatabaseFile));
        Host = GameServer.Start(Host.Options with { Port = Host.Port });
    }

    /// <summary>Fails the test if an endpoint has crashed.</summary>
    public void AssertNoFaults() => Assert.False(faults.TryDequeue(out var fault), fault);

    public void Dispose()
    {
        Host.Dispose();
        folder.Delete(recursive: true);
        AssertNoFaults();
    }
}
