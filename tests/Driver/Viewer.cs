using System.Collections.Concurrent;
using Quenmoor.Desktop;
using Quenmoor.Desktop.Windowing;

namespace Quenmoor.Driver;

/// <summary>Shows journeys in the real window when asked to, and takes their pictures either way.</summary>
internal static class Viewer
{
    private static readonly Lazy<BlockingCollection<Action<GameWindow>>> Jobs = new(StartWindowThread);
    private static readonly TimeSpan FollowingFrame = TimeSpan.FromMilliseconds(50);

    public static bool InWindow { get; } = Environment.GetEnvironmentVariable("QUENMOOR_WINDOW") is { Length: > 0 };

    public static string? ShotFolder { get; } = Environment.GetEnvironmentVariable("QUENMOOR_SHOTS");

    public const string FailuresVariable = "QUENMOOR_FAILURES";

    /// <summary>
    /// Where a failure's picture and tree are kept. A child process is told its parent's, for its own temporary folder is deleted
    /// when it ends.
    /// </summary>
    public static string FailureFolder =>
        ShotFolder
        ?? Environment.GetEnvironmentVariable(FailuresVariable)
        ?? Path.Combine(Path.GetTempPath(), "quenmoor-failures");

    /// <summary>The window's size as "1920x1080", when it should not open at the canvas's own.</summary>
    private static (int Width, int Height)? WindowSize =>
        Environment.GetEnvironmentVariable("QUENMOOR_WINDOW_SIZE")?.Split('x') is [var width, var height]
            ? (int.Parse(width), int.Parse(height))
            : null;

    /// <summary>The size of headless pictures, relative to the canvas.</summary>
    private static float ShotScale =>
        float.TryParse(Environment.GetEnvironmentVariable("QUENMOOR_SHOT_SCALE"), out var scale) ? scale : 1;

    public static void Show(World world) =>
        OnWindow(
            world,
            window =>
            {
                window.Pump(null);
                window.Present(world);
                return true;
            }
        );

    public static byte[] Capture(World world) =>
        InWindow ? OnWindow(world, window => window.CapturePng(world)) : Renderer.CapturePng(world, ShotScale);

    private static T OnWindow<T>(World world, Func<GameWindow, T> work)
    {
        GameWindow? opened = null;
        var job = new Task<T>(() =>
        {
            world.MakeCurrent();
            return work(opened!);
        });
        Jobs.Value.Add(window =>
        {
            opened = window;
            job.RunSynchronously();
        });
        return job.GetAwaiter().GetResult();
    }

    // The window system belongs to one thread, while the test runner moves between several.
    private static BlockingCollection<Action<GameWindow>> StartWindowThread()
    {
        var jobs = new BlockingCollection<Action<GameWindow>>();
        new Thread(() =>
        {
            using var window = GameWindow.Open(Launcher.Title, waitForDisplay: false);
            if (WindowSize is var (width, height))
                window.Resize(width, height);
            while (!jobs.IsCompleted)
            {
                // A frame waits to be shown until the next is drawn; one that no other follows soon is shown now.
                if (!jobs.TryTake(out var job, FollowingFrame))
                {
                    window.ShowQueued();
                    job = jobs.Take();
                }
                job(window);
            }
        })
        {
            IsBackground = true,
        }.Start();
        return jobs;
    }
}
