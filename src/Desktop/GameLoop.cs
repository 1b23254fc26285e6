/*
 * Drives the world from real time until the window, the world or the token asks for an end. Each
 * pass pumps the window, applies the pause state and measures the time since the last pass. It
 * then sleeps while minimised, or hands that time to the step clock, which says how many steps are
 * due.
 */
using System.Diagnostics;
using Quenmoor.Desktop.Windowing;

namespace Quenmoor.Desktop;

/// <summary>Steps a world in real time and shows it. The game stands still while its window is minimised.</summary>
internal sealed class GameLoop(World world, GameWindow window, AudioDevice? audio)
{
    private static readonly TimeSpan PausedPoll = TimeSpan.FromMilliseconds(50);

    private readonly StepClock _clock = new();
    private long _lastTick = Stopwatch.GetTimestamp();
    private bool _paused;

    public void Run(CancellationToken stop)
    {
        while (!window.CloseRequested && !world.QuitRequested && !stop.IsCancellationRequested)
        {
            window.Pump(world);
            SetPaused(window.IsMinimized);
            // Taken on paused passes too, so that time spent minimised is dropped bit by bit and
            // does not reach the clock as one long jump.
            var elapsed = TakeElapsed();
            if (_paused)
            {
                window.ShowQueued();
                Thread.Sleep(PausedPoll);
            }
            else
                Advance(elapsed);
        }
        world.NotifyQuit();
    }

    private void Advance(TimeSpan elapsed)
    {
        var steps = _clock.Advance(elapsed);
        // With no step due there is nothing new to draw, so the thread sleeps for just the time
        // the clock still lacks.
        if (steps == 0)
        {
            window.ShowQueued();
            SDL.SDL3.SDL_DelayNS((ulong)_clock.UntilNextStep.TotalNanoseconds);
            return;
        }
        world.Step(steps);
        window.Present(world);
    }

    private TimeSpan TakeElapsed()
    {
        var before = _lastTick;
        _lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, _lastTick);
    }

    private void SetPaused(bool paused)
    {
        // Called on each pass, so only a change is passed on to the sound and the world.
        if (_paused == paused)
            return;
        _paused = paused;
        audio?.SetPaused(paused);
        world.SetPaused(paused);
    }
}
