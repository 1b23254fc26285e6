/*
 * Holds a one-shot timer in memory for each registered id; when it fires, it starts an outside
 * program that shows the text, osascript on macOS and notify-send elsewhere.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Quenmoor.Desktop.Services;

/// <summary>Shows notifications when they fall due while the game is minimised. Those still pending end with the process.</summary>
public sealed class DesktopNotifications : ILocalNotifications, IDisposable
{
    /// <summary>
    /// 30 days, or 2,592,000 seconds, which stays below the roughly 49 days that a .NET timer
    /// accepts.
    /// </summary>
    private const double LongestWaitSeconds = 30 * 24 * 3600;

    /// <summary>
    /// The timer callbacks do not touch this, so an entry that has fired stays until its id is
    /// registered again or unregistered, or until disposal.
    /// </summary>
    private readonly Dictionary<int, ITimer> _pending = [];

    /// <summary>Uses the desktop's own notifier where there is one.</summary>
    private static void Show(string text)
    {
        try
        {
            // Title and text are arguments of their own, not pieces of the script, so quotes in
            // them need no escaping. Disposing the handle does not end the program it started.
            using var notifier = OperatingSystem.IsMacOS()
                ? Process.Start(
                    "osascript",
                    [
                        "-e",
                        "on run a",
                        "-e",
                        "display notification (item 2 of a) with title (item 1 of a)",
                        "-e",
                        "end run",
                        Launcher.Title,
                        text,
                    ]
                )
                : Process.Start("notify-send", ["--", Launcher.Title, text]);
        }
        catch (Win32Exception)
        {
            Log.Debug($"notification, with no notifier to show it: {text}");
        }
    }

    public void Register(int id, long unixSeconds, string ticker, string title, string text)
    {
        // Goes first, so that a new time replaces the old one even when it is too far off to get a
        // timer. A time 90 seconds ahead waits 90 seconds; one already past is raised to 0 and
        // fires at once.
        Unregister(id);
        var seconds = Math.Max(unixSeconds - TimeProvider.System.GetUtcNow().ToUnixTimeSeconds(), 0);
        if (seconds <= LongestWaitSeconds)
            _pending[id] = TimeProvider.System.CreateTimer(
                _ => Show(text),
                null,
                TimeSpan.FromSeconds(seconds),
                Timeout.InfiniteTimeSpan
            );
    }

    public void Unregister(int id)
    {
        if (_pending.Remove(id, out var timer))
            timer.Dispose();
    }

    public void Dispose()
    {
        foreach (var timer in _pending.Values)
            timer.Dispose();
        _pending.Clear();
    }
}
