using System.Diagnostics;

namespace Quenmoor.Driver;

/// <summary>Kills a process and all it started once a limit has passed, unless it is disposed first.</summary>
public sealed class Deadline : IDisposable
{
    private readonly CancellationTokenSource _patience;
    private readonly CancellationTokenRegistration _giveUp;
    private volatile bool _passed;

    public Deadline(Process process, TimeSpan limit)
    {
        _patience = new(limit);
        _giveUp = _patience.Token.Register(() =>
        {
            _passed = true;
            Kill(process);
        });
    }

    /// <summary>Whether the limit passed and the process was killed for it.</summary>
    public bool Passed => _passed;

    public void Dispose()
    {
        // Waits for a kill under way, so that the process is ended by the time this returns.
        _giveUp.Dispose();
        _patience.Dispose();
    }

    private static void Kill(Process process)
    {
        try
        {
            process.Kill(entireProcessTree: true);
        }
        catch (InvalidOperationException)
        {
            // It ended meanwhile.
        }
    }
}
