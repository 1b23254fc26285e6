/*
 * Plays child tweens on a shared timeline by giving each a start time and seeking it to the
 * sequence's time less that start. Append, Join and AppendInterval lay out the steps and grow
 * Duration; Show then compares each new time with the last and either plays forwards or rewinds.
 * Playing forwards relies on steps being stored in order of start, so intervals must not be
 * negative.
 */
namespace Quenmoor.Engine.Animation;

/// <summary>Tweens, pauses and callbacks laid out on one timeline.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> _steps = [];
    private float _lastStart;
    private float _position;

    internal TweenSequence(object? target)
        : base(target, 0) { }

    internal override bool HasLostTarget => base.HasLostTarget || _steps.Exists(static step => step.Tween.HasLostTarget);

    /// <summary>Plays the tween after everything so far.</summary>
    public TweenSequence Append(Tween tween)
    {
        _lastStart = Duration;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        if (tween.Cycles == Forever)
            throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        // The runner drops nested tweens and its Kill passes over them, which leaves the sequence
        // alone to drive this one.
        tween.IsNested = true;
        _steps.Add(new Step(tween, _lastStart));
        // Appending 2 s and joining 3 s to an empty sequence starts both at 0 and makes Duration
        // 3, where the next Append begins.
        Duration = Math.Max(Duration, _lastStart + tween.TotalDuration);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(Sequence().OnComplete(callback));

    internal override bool Drives(object target)
    {
        foreach (var step in _steps)
            if (step.Tween.Drives(target))
                return true;
        return base.Drives(target);
    }

    private protected override void Show(float time)
    {
        var backwards = time < _position;
        _position = time;
        if (backwards)
            Rewind(time);
        else
            PlayTo(time);
    }

    private void PlayTo(float time)
    {
        foreach (var step in _steps)
        {
            // Later steps start no earlier, so the pass can end here; it also ends once a callback
            // has stopped the sequence.
            if (step.Start > time + Keys.TimeTolerance || !IsRunning)
                return;
            if (step.Finished)
                continue;
            step.Reached = true;
            step.Finished = step.Tween.Seek(Math.Max(0, time - step.Start));
            // A callback may have destroyed what the next step drives.
            if (step.Finished && HasLostTarget)
                Abandon();
        }
    }

    private void Rewind(float time)
    {
        // Last to first, so that where steps drive the same value the earliest one writes last.
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            var step = _steps[i];
            if (!step.Reached || (time > 0 && time > step.Start + step.Tween.TotalDuration))
                continue;
            step.Finished = false;
            step.Reached = time > step.Start;
            // Steps without length, such as callbacks, are only re-armed: they do not run
            // backwards.
            if (step.Tween.TotalDuration > 0)
                step.Tween.Seek(Math.Max(0, time - step.Start));
        }
    }

    private sealed record Step(Tween Tween, float Start)
    {
        public bool Reached { get; set; }
        public bool Finished { get; set; }
    }
}
