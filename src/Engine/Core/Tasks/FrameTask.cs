namespace Quenmoor.Engine.Core;

/// <summary>A running routine, and the handle by which it is stopped or waited for.</summary>
public sealed class FrameTask
{
    // Absorbs the rounding of a duration given as a float, so that 0.1 s is six frames and not seven.
    private const double Tolerance = 1e-5;

    private readonly Stack<IEnumerator> _routines = new();
    private readonly Type _routineType;
    private readonly Component? _host;
    private List<FrameTask>? _waiters;
    private FrameTask? _awaited;
    private DelayKind _waitKind;
    private double _dueTime;
    private int _waitFrame;
    private bool _resuming;

    internal FrameTask(IEnumerator routine, Component? host)
    {
        _routines.Push(routine);
        _routineType = routine.GetType();
        _host = host;
    }

    public bool IsDone { get; private set; }

    /// <summary>The name of the iterator method, which the compiler puts in angle brackets.</summary>
    public string Name => _routineType.Name.Split('<', '>') is [_, var method, ..] ? method : _routineType.Name;

    internal bool WaitsForEndOfFrame => _waitKind == DelayKind.EndOfFrame;

    /// <summary>Ends the task. Its routines' finally blocks run at once, or after the step if it stops itself.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        _host?.Forget(this);
        // A routine cannot be disposed in the middle of its own step.
        if (!_resuming)
            DisposeRoutines();
    }

    internal bool IsDue(FrameClock clock) =>
        clock.FrameCount > _waitFrame
        && _waitKind switch
        {
            DelayKind.Frame => true,
            DelayKind.Scaled => clock.Time + Tolerance >= _dueTime,
            DelayKind.Real => clock.RealTime + Tolerance >= _dueTime,
            DelayKind.Task => _awaited!.IsDone,
            _ => false,
        };

    /// <summary>Runs to the next wait or to the end.</summary>
    internal void Resume(FrameClock clock)
    {
        _waitKind = DelayKind.Frame;
        var waits = false;
        _resuming = true;
        try
        {
            waits = RunToWait(clock);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
        finally
        {
            _resuming = false;
        }
        if (waits && !IsDone)
            return;
        Stop();
        DisposeRoutines();
        WakeWaiters(clock);
    }

    private bool RunToWait(FrameClock clock)
    {
        while (!IsDone && _routines.TryPeek(out var routine))
        {
            if (!routine.MoveNext())
                _routines.Pop();
            else if (routine.Current is IEnumerator nested)
                _routines.Push(nested);
            else if (BeginWait(routine.Current, clock))
                return true;
        }
        return false;
    }

    // Runs the finally blocks of the routines that were cut short, innermost first.
    private void DisposeRoutines()
    {
        while (_routines.TryPop(out var routine))
        {
            try
            {
                (routine as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private bool BeginWait(object? wait, FrameClock clock)
    {
        _waitFrame = clock.FrameCount;
        switch (wait)
        {
            case FrameTask { IsDone: true }:
                return false;
            case FrameTask other:
                (_waitKind, _awaited) = (DelayKind.Task, other);
                (other._waiters ??= []).Add(this);
                break;
            case Delay delay:
                _waitKind = delay.Kind;
                _dueTime = (delay.Kind == DelayKind.Real ? clock.RealTime : clock.Time) + delay.Duration;
                break;
        }
        return true;
    }

    private void WakeWaiters(FrameClock clock)
    {
        if (_waiters is null)
            return;
        foreach (var waiter in _waiters)
        {
            if (waiter is { IsDone: false, _waitKind: DelayKind.Task } && waiter._awaited == this)
                waiter.Resume(clock);
        }
    }
}
