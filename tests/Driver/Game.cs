using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Quenmoor.Desktop;
using Quenmoor.Desktop.Services;

namespace Quenmoor.Driver;

/// <summary>
/// One device running the whole game (engine, baked bundles, a real server) on virtual time, played through real input.
/// Any logged error that the journey did not declare fails it, and so does a wait that never ends.
/// </summary>
public sealed partial class Game : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / World.FramesPerSecond + 1);

    private readonly DirectoryInfo _folder;
    private readonly ConcurrentQueue<string> _errors = new();
    private readonly List<string> _expectedErrors = [];
    private readonly GameOptions _options;
    private readonly string _name;
    private readonly bool _ownsServer;
    private FreshClient? _client;
    private bool _installed;
    private bool _failed;
    private int _shots;

    private Game(string name, GameOptions options, Game? sibling)
    {
        (_name, _options, _ownsServer) = (name, options, sibling is null);
        _folder = options.Folder is { } kept ? Directory.CreateDirectory(kept) : Directory.CreateTempSubdirectory("quenmoor-");
        Clock = sibling?.Clock ?? new ManualClock(options.Time);
        Server = sibling?.Server ?? StartServer();
        Launch();
    }

    public World World { get; private set; } = null!;
    public GameServer Server { get; private set; }

    /// <summary>The server's and the device's clock. It moves with the frames, and a journey can set it.</summary>
    public ManualClock Clock { get; }

    public TestDevice Device { get; } = new();
    public string ProfileFolder => Path.Combine(_folder.FullName, "profile");

    /// <summary>The path of every transfer so far, over all runs.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Every line logged so far, with the server's reasons for its refusals.</summary>
    public ConcurrentQueue<string> LogLines { get; } = new();

    /// <summary>Names a fault for a transfer, by its path.</summary>
    public Func<string, WebFault?>? Faults { get; set; }

    /// <summary>Hears how long each frame took, with the background work that it waited for.</summary>
    public Action<TimeSpan>? OnFrame { get; set; }

    /// <summary>The topmost loaded scene.</summary>
    public string Scene => World.Stage.All[^1].Name;

    public int PlayerId => Ask(() => UserManager.Instance.GetUserId());

    /// <summary>Starts a game at its first frame.</summary>
    public static Game Start(GameOptions? options = null, [CallerMemberName] string name = "") =>
        new(name, options ?? new(), null);

    /// <summary>Starts another device on the same server.</summary>
    public Game SecondDevice(GameOptions? options = null) => new($"{_name}-second", options ?? new(), this);

    /// <summary>Closes the window, or kills the process, and starts the game again on the same profile.</summary>
    public void Restart(bool kill = false)
    {
        if (!kill)
            World.NotifyQuit();
        Stop();
        Launch();
    }

    /// <summary>Closes the window and starts the game again, and its own server with it, as a player who starts the program anew.</summary>
    public void RestartWithServer()
    {
        if (!_ownsServer)
            throw new JourneyException("A second device shares the first one's server.");
        World.NotifyQuit();
        Stop();
        Server.Dispose();
        Server = StartServer();
        Launch();
    }

    /// <summary>Stops the server and starts it again on the same address while the game plays on, as one run with --serve does.</summary>
    public void RestartServerAlone()
    {
        if (!_ownsServer)
            throw new JourneyException("A second device shares the first one's server.");
        var port = Server.Port;
        Server.Dispose();
        Server = StartServer(port);
    }

    /// <summary>Reads from inside the running client. The lambda may capture, and return, plain values, enumerations, arrays and tuples.</summary>
    public T Ask<T>(Func<T> read)
    {
        World.MakeCurrent();
        return (T)_client!.Invoke(read, typeof(T))!;
    }

    /// <summary>Acts inside the running client, to arrange what no player could, in a frame of its own as a tap would.</summary>
    public void Do(Action act)
    {
        ExceptionDispatchInfo? failure = null;
        World.Post(() =>
        {
            try
            {
                _client!.Invoke(act, typeof(void));
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        Step();
        failure?.Throw();
    }

    public void Arrange(Action<Call> change) => Server.Arrange(PlayerId, change);

    public T Inspect<T>(Func<Call, T> read) => Server.Inspect(PlayerId, read);

    /// <summary>Declares that errors containing this text will be logged.</summary>
    public void ExpectError(string text) => _expectedErrors.Add(text);

    /// <summary>Spoils the next transfer whose path contains the text.</summary>
    public void FailOnce(string path, WebFault fault)
    {
        var (others, pending) = (Faults, true);
        Faults = sent =>
        {
            if (!pending || !sent.Contains(path))
                return others?.Invoke(sent);
            pending = false;
            return fault;
        };
    }

    /// <summary>Runs frames. Virtual time stands still while a transfer or worker is busy, so a journey never depends on the machine's speed.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            var start = Stopwatch.GetTimestamp();
            World.Step();
            if (World.HasBackgroundWork && !SpinWait.SpinUntil(() => !World.HasBackgroundWork, TimeSpan.FromMinutes(2)))
                throw Failure("background work never ended");
            OnFrame?.Invoke(Stopwatch.GetElapsedTime(start));
            if (Viewer.InWindow && World.Clock.FrameCount % 4 == 0)
                Viewer.Show(World);
            if (!_errors.IsEmpty)
                CheckErrors();
        }
    }

    /// <summary>Saves a picture of this moment, when pictures are asked for.</summary>
    public void Shot(string title)
    {
        if (Viewer.ShotFolder is { } folder)
            SavePicture(
                Path.Combine(folder, _name),
                $"{++_shots:00}-{string.Concat(title.Take(24).Select(c => char.IsLetterOrDigit(c) ? c : '_'))}"
            );
    }

    /// <summary>The exception that ends the journey, with a picture and the object tree saved beside it.</summary>
    public JourneyException Failure(string what)
    {
        _failed = true;
        World.MakeCurrent();
        var folder = Path.Combine(Viewer.FailureFolder, _name);
        var picture = SavePicture(folder, "failure");
        File.WriteAllText(Path.Combine(folder, "failure.txt"), $"{World.DescribeTree()}\n\n{string.Join('\n', LogLines)}\n");
        return new JourneyException(
            $"In {Scene}: {what}\nShown: {string.Join(" | ", Texts().Take(30).Select(text => text[..Math.Min(text.Length, 40)].ReplaceLineEndings(" ")))}\nLast requests: {string.Join(' ', Requests.TakeLast(4))}\n"
                + $"Last log: {string.Join(" | ", LogLines.TakeLast(3))}\nSee {picture}, and the tree and log in failure.txt."
        );
    }

    public void Dispose()
    {
        try
        {
            if (!_failed)
                CheckErrors();
        }
        finally
        {
            Stop();
            if (_ownsServer)
                Server.Dispose();
            if (_options.Folder is null)
                _folder.Delete(recursive: true);
        }
    }

    private GameServer StartServer(int port = 0)
    {
        var server = GameServer.Start(
            new ServerOptions
            {
                Port = port,
                DataFolder = Path.Combine(_folder.FullName, "server"),
                AssetFolder = _options.AssetFolder,
                BodyKey = GameSettings.Defaults["body_key"],
                Clock = Clock,
                Seed = _options.Seed,
                SkipTutorial = !_options.Tutorial,
                // The server names itself in each line.
                LogError = line => Hear(LogLevel.Error, line),
                LogDebug = line => Hear(LogLevel.Debug, line),
            }
        );
        server.OnNewPlayer = _options.Arrange;
        return server;
    }

    private void Launch()
    {
        _client = new FreshClient();
        World = new World(
            new WorldOptions
            {
                DataFolder = Directory.CreateDirectory(ProfileFolder).FullName,
                BuiltInFolder = BakedContent.BuiltIn,
                Assemblies = [_client.Client],
                Version = Launcher.Version,
                Settings = new Dictionary<string, string>(GameSettings.Defaults) { ["server_url"] = Server.Url },
                Services = [Device, .. StandIns.Create()],
                Clock = Clock,
                Seed = _options.Seed,
                LogSink = Hear,
            }
        );
        World.System<WebSystem>().Interceptor = Intercept;
        if (!_installed && !_options.EmptyProfile)
            BakedContent.Install();
        _installed = true;
        Do(() => Boot.Run());
    }

    private void Stop()
    {
        World.Dispose();
        SpinWait.SpinUntil(() => !World.HasBackgroundWork, TimeSpan.FromSeconds(30));
        _client?.Unload();
        _client = null;
    }

    private WebFault? Intercept(WebTransfer transfer)
    {
        var path = new Uri(transfer.Url).AbsolutePath.TrimStart('/');
        Requests.Add(path);
        return Faults?.Invoke(path);
    }

    private void Hear(LogLevel level, string line)
    {
        LogLines.Enqueue(Log.Format(level, line));
        if (level == LogLevel.Error)
            _errors.Enqueue(line);
    }

    private void CheckErrors()
    {
        while (_errors.TryDequeue(out var error))
        {
            if (!_expectedErrors.Exists(error.Contains))
                throw Failure($"an error was logged: {error}");
        }
    }

    private string SavePicture(string folder, string name)
    {
        World.MakeCurrent();
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, $"{name}.png");
        File.WriteAllBytes(path, Viewer.Capture(World));
        return path;
    }
}
