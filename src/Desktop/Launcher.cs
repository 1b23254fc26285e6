/*
 * Takes the options through to a running game or a lone server. Run owns the stop token, which
 * SIGINT and SIGTERM cancel, and turns the expected startup failures into exit code 1. Launch
 * loads the settings, then either serves until the token is cancelled or locks the profile, opens
 * the window, starts a local server if one is needed and hands over to Play, which builds the
 * world and runs the loop. The using declarations release in reverse order, so the world ends
 * before its server, and the server before its lock.
 */
using System.Runtime.InteropServices;
using Quenmoor.Client.Startup;
using Quenmoor.Desktop.Services;
using Quenmoor.Desktop.Windowing;
using Quenmoor.Server.Core;

namespace Quenmoor.Desktop;

/// <summary>Puts profile, server, window and game together, and turns a failure to start into one line and a message window.</summary>
public static class Launcher
{
    public const string Title = "クエンモール戦記";

    public static string BuiltInFolder => Path.Combine(AppContext.BaseDirectory, "content", "builtin");
    public static string ServedFolder => Path.Combine(AppContext.BaseDirectory, "content", "served");
    public static string Version => typeof(Launcher).Assembly.GetName().Version!.ToString(3);

    /// <summary>Runs until the player or a signal ends it, and returns the exit code.</summary>
    public static int Run(LaunchOptions options)
    {
        using var stop = new CancellationTokenSource();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        try
        {
            options.Validate();
            // Made absolute once, so that the locks, the settings and the world agree on the
            // folder whatever the working directory becomes.
            Launch(options with { DataFolder = Path.GetFullPath(options.DataFolder) }, stop.Token);
            return 0;
        }
        catch (Exception e) when (e is StartupException or ServerStartException or FontNotFoundException or FileNotFoundException)
        {
            Log.Error(e.Message);
            // Started from a desktop menu, the game has no terminal to say this on.
            if (options.ErrorWindow && options.ServePort is null)
                MessageWindow.ShowError(Title, $"The game cannot start.\n\n{e.Message}");
            return 1;
        }

        void Stop(PosixSignalContext signal)
        {
            // A second signal kills a game that hangs.
            signal.Cancel = !stop.IsCancellationRequested;
            // Must follow the line above. The first signal finds the token not yet cancelled, so
            // the default ending is held back and the loop can finish; the second finds it
            // cancelled and lets the system end the process.
            stop.Cancel();
        }
    }

    private static void Launch(LaunchOptions options, CancellationToken stop)
    {
        // Parsed while the logo shows, instead of during the first requests.
        if (options.ServerUrl is null)
            _ = Task.Run(MasterData.Default.LoadAll, stop);

        var settings = SettingsFile.Load(options.DataFolder, Environment.GetEnvironmentVariable);
        // A lone server takes no lock on the profile itself and opens no window.
        if (options.ServePort is not null)
        {
            Serve(options, settings, stop);
            return;
        }

        var url = SettingsFile.CheckServerUrl(options.ServerUrl ?? settings[SettingsFile.ServerUrl]);
        // Local means no --server and a setting that still has its default value. A different
        // address in the settings therefore plays against that server, just as --server would.
        var isLocal = options.ServerUrl is null && url == GameSettings.Defaults[SettingsFile.ServerUrl];
        using var profile = ProfileLock.Acquire(options.DataFolder);
        // The result is dropped. The call is here so that a missing font fails before a window
        // opens, while Run can still report it.
        _ = Font.Get(FontWeight.Bold);
        using var window = GameWindow.Open(Title);
        // The server's folder has a lock of its own, the same one that --serve takes, so a local
        // game and a lone server cannot share one data folder.
        using var serverFolder = isLocal ? ProfileLock.Acquire(ServerFolder(options)) : null;
        using var server = isLocal ? StartServer(options, settings) : null;
        // The local server's address is known only once it has started, so it replaces the default
        // here, before Play gives the settings to the world.
        settings[SettingsFile.ServerUrl] = server?.Url ?? url;
        Play(options, settings, window, stop);
    }

    private static void Serve(LaunchOptions options, Dictionary<string, string> settings, CancellationToken stop)
    {
        using var serverFolder = ProfileLock.Acquire(ServerFolder(options));
        using var server = StartServer(options, settings);
        Console.WriteLine($"Serving at {server.Url} until Ctrl+C.");
        // Blocks this thread until a signal cancels the token; the server is then disposed before
        // its lock.
        stop.WaitHandle.WaitOne();
    }

    private static string ServerFolder(LaunchOptions options) => Path.Combine(options.DataFolder, "server");

    /// <summary>
    /// Without --serve the port is 0, which asks the system for a free one; the address in use is
    /// then read from the server's Url.
    /// </summary>
    private static GameServer StartServer(LaunchOptions options, Dictionary<string, string> settings) =>
        GameServer.Start(
            new ServerOptions
            {
                DataFolder = ServerFolder(options),
                BodyKey = settings[SettingsFile.BodyKey],
                AssetFolder = ServedFolder,
                Port = options.ServePort ?? 0,
                LogDebug = options.Verbose ? line => Log.ToStandardError(LogLevel.Debug, line) : null,
            }
        );

    private static void Play(
        LaunchOptions options,
        Dictionary<string, string> settings,
        GameWindow window,
        CancellationToken stop
    )
    {
        using var notifications = new DesktopNotifications();
        using var world = new World(
            new WorldOptions
            {
                DataFolder = options.DataFolder,
                BuiltInFolder = BuiltInFolder,
                Assemblies = [typeof(Boot).Assembly],
                Version = Version,
                Settings = settings,
                Services = [.. StandIns.Create(), notifications, new SystemUrlOpener(), new DesktopDevice()],
                Clock = TimeProvider.System,
                Verbose = options.Verbose,
            }
        );
        // Opened after the world, whose mixer it reads, and so disposed before it: the sound
        // thread stops pulling samples while the mixer still exists.
        using var audio = AudioDevice.TryOpen(world);
        Log.Debug($"Drawing with {(window.IsAccelerated ? "OpenGL" : "the processor")}.");
        if (BuiltIn.Load<Sprite>("AppIcon") is { } icon)
            window.SetIcon(icon.Texture);
        Boot.Run();
        new GameLoop(world, window, audio).Run(stop);
    }
}
