namespace Quenmoor.Engine.Animation;

/// <summary>A change over time that starts by itself, outlives its target's deactivation and ends silently with its target.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private double _elapsed;
    private int _cycle;
    private bool _started;

    private protected Tween(object? target, float duration)
    {
        Target = target;
        Duration = Math.Max(0, duration);
        TweenRunner.Current.Add(this);
    }

    /// <summary>The length of one cycle in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    internal int Cycles { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IsUnscaled { get; set; }
    internal bool IsNested { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal Action? Started { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Ended { get; set; }
    internal float TotalDuration => Cycles == Forever ? float.PositiveInfinity : Duration * Cycles;

    internal virtual bool HasLostTarget =>
        Target switch
        {
            SceneObject sceneObject => sceneObject.IsDoomed,
            Component component => component.IsDoomed,
            _ => false,
        };

    private object? Target { get; }

    public static TweenSequence Sequence(object? target = null) => new(target);

    public static ValueTween<float> Value(object? target, float from, float to, float duration, Action<float> set) =>
        new(target, () => from, set, to, duration, float.Lerp);

    public static ValueTween<int> Count(object? target, int from, int to, float duration, Action<int> set) =>
        new(target, () => from, set, to, duration, static (a, b, share) => (int)Math.Round(double.Lerp(a, b, share)));

    /// <summary>Kills every tween made for the target, and every sequence that holds one.</summary>
    public static void KillAll(object target) => TweenRunner.Current.Kill(target);

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Ended?.Invoke();
    }

    internal void Abandon() => IsRunning = false;

    internal virtual bool Drives(object target) => ReferenceEquals(Target, target);

    internal void Advance(float seconds)
    {
        if (Seek(_elapsed + seconds))
            Kill();
    }

    /// <summary>Shows the tween at a time since its start and tells whether that is its end.</summary>
    internal bool Seek(double time)
    {
        if (!_started)
        {
            _started = true;
            Started?.Invoke();
            if (IsRunning)
                Begin();
        }

        var finished = time >= TotalDuration - Keys.TimeTolerance;
        _elapsed = finished ? TotalDuration : time;
        ShowElapsed(finished);
        if (IsRunning)
            Updated?.Invoke();
        if (IsRunning && finished)
            Completed?.Invoke();
        return finished;
    }

    /// <summary>Reads the start values, which an earlier step of a sequence may have changed since the tween was made.</summary>
    private protected virtual void Begin() { }

    /// <summary>Shows a time within one cycle.</summary>
    private protected abstract void Show(float time);

    private void ShowElapsed(bool finished)
    {
        var reached =
            finished ? Cycles - 1
            : Duration > 0 ? (int)(_elapsed / Duration)
            : 0;

        // A cycle is played out before the next begins, so that nothing near its end is skipped.
        if (reached > _cycle && IsRunning)
        {
            ShowInCycle(Duration);
            _cycle = reached;
            if (IsRunning)
                ShowInCycle(0);
        }

        _cycle = reached;
        if (IsRunning)
            ShowInCycle(finished ? Duration : (float)(_elapsed - (double)_cycle * Duration));
    }

    private void ShowInCycle(float time) => Show(Yoyo && _cycle % 2 == 1 ? Duration - time : time);

    private protected float EasedShare(float time) => Duration > 0 ? Ease.Apply(time / Duration) : 1;
}
