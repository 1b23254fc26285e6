/*
 * Runs the state machine by spending each frame's time in steps: change state, start a new lap, or
 * play the clip on. Entering a state or lap samples time zero at once, which shows the first pose
 * and plays the cues due there. Callbacks and cues run inside these steps and may stop the
 * animator, so CanGoOn is asked again after them.
 */
namespace Quenmoor.Engine.Animation;

public sealed partial class Animator
{
    private const int NoState = -1;

    /// <summary>Bounds a ring of states that take no time.</summary>
    private const int MaxStepsPerFrame = 16;

    private int _state;
    private int _requested = NoState;
    private bool _entered;
    private bool _unsettled = true;
    private double _time;
    private int _laps;
    private int _nextCue;
    private bool _playedOut;

    private AnimatorState Current => Controller.States[_state];

    // Any callback may hide, disable or destroy this animator's object.
    private bool CanGoOn => _entered && IsActiveAndEnabled && !IsDoomed && _deactivationsSeen == Owner.Deactivations;

    void IAnimated.Advance(float seconds) => Advance(seconds);

    void IAnimated.Settle()
    {
        // Zero seconds still let a late trigger or request change the state, but move no clip
        // forward.
        if (_unsettled || _deactivationsSeen != Owner.Deactivations)
            Advance(0);
    }

    private void Advance(float seconds)
    {
        ResetIfDeactivated();
        // A state requested before the first step is entered directly, so the default state's
        // callbacks are not heard.
        if (!_entered)
            Enter(_requested == NoState ? 0 : _requested);

        double left = seconds * Speed;
        for (var step = 0; step < MaxStepsPerFrame && CanGoOn; step++)
        {
            // Cleared before the step's work, so that a trigger set by a callback marks the
            // animator unsettled again.
            _unsettled = false;
            // Asked before the lap, so a transition at the end wins over looping.
            if (NextState() is not NoState and var next)
                Change(next);
            else if (_playedOut && Current.Clip is { Loops: true, Duration: > 0 })
                Lap();
            else if (left > 0 && Speed > 0)
                left = PlayOn(left);
            else
                return;
        }
    }

    private int NextState()
    {
        if (_requested != NoState)
            return _requested;

        // Triggers are served in the order they were set, so that the last one decides where the animator ends up.
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (Open(_triggers[i]) is not { } transition)
                continue;
            // Used up even when it leads back to the current state without a restart; the next
            // trigger is then tried.
            _triggers.RemoveAt(i--);
            if (transition.Restarts || transition.To != _state)
                return transition.To;
        }
        return Open(Transition.None)?.To ?? NoState;
    }

    private Transition? Open(int trigger)
    {
        foreach (var transition in Current.Transitions)
        {
            if (Allows(transition, trigger))
                return transition;
        }
        foreach (var transition in Controller.FromAnyState)
        {
            if (Allows(transition, trigger))
                return transition;
        }
        return null;
    }

    /// <summary>
    /// A flag that was never set counts as off.
    /// </summary>
    private bool Allows(Transition transition, int trigger) =>
        transition.Trigger == trigger
        && (!transition.AtEnd || _playedOut)
        && (transition.Flag == Transition.None || _flags.Contains(transition.Flag) == transition.FlagValue);

    private void Change(int next)
    {
        Tell(static (behaviour, animator, state) => behaviour.OnStateExit(animator, state));
        if (CanGoOn)
            Enter(next);
    }

    private void Enter(int state)
    {
        // Comes before the callbacks, so a state requested in OnStateEnter is not wiped and the
        // next step takes it.
        Rewind();
        (_state, _entered) = (state, true);
        Tell(static (behaviour, animator, state) => behaviour.OnStateEnter(animator, state));
        if (CanGoOn)
            PlayOn(0);
    }

    private void Rewind()
    {
        (_state, _requested, _entered, _unsettled) = (0, NoState, false, true);
        (_time, _laps, _nextCue, _playedOut) = (0, 0, 0, false);
    }

    private void Lap()
    {
        (_time, _laps, _nextCue, _playedOut) = (0, _laps + 1, 0, false);
        PlayOn(0);
    }

    /// <summary>Plays up to the clip's end at most, and returns the time left over.</summary>
    private double PlayOn(double seconds)
    {
        var clip = Current.Clip;
        var goal = _time + seconds;
        // Past the end the last pose stays and only the time grows, for State to report: a
        // 2-second clip at 3 seconds reads about 1.5.
        if (_playedOut)
        {
            _time = goal;
            return 0;
        }

        var ends = goal >= clip.Duration - Keys.TimeTolerance;
        _time = ends ? clip.Duration : goal;
        foreach (var track in clip.Tracks)
            Drive(track.Binding)?.Write(track.Keys.Sample((float)_time));
        if (!PlayCues(clip.Cues))
            return 0;
        // Set only after the last cue, so an animator disabled by a cue at the end still plays the
        // remaining cues when it resumes.
        _playedOut = ends;
        // With 1.2 seconds to spend, a looping clip of 0.5 leaves 0.7, then 0.2 after a lap, and
        // ends at 0.2 in its third round. An end reached through the tolerance may lie past the
        // goal, hence the floor of zero.
        return Math.Max(0, goal - _time);
    }

    /// <summary>Plays the cues that are due; false when one of them has stopped the animator.</summary>
    private bool PlayCues(Cue[] cues)
    {
        while (_nextCue < cues.Length && cues[_nextCue] is var cue && cue.Time <= _time + Keys.TimeTolerance)
        {
            // Moves on before the cue runs: a cue that disables the animator is not repeated on
            // resuming, and one that resets it keeps its index of zero.
            _nextCue++;
            Guard.Run(static due => due.channel?.Play(due.cue), (channel: Drive(cue.Binding), cue));
            if (!CanGoOn)
                return false;
            // A cue that sets the speed to zero freezes the clip at its own time: in a step to
            // 0.5, a cue at 0.3 takes the time back to 0.3 and leaves later cues waiting.
            if (Speed == 0 && _time > cue.Time + Keys.TimeTolerance)
            {
                _time = cue.Time;
                return false;
            }
        }
        return true;
    }

    private void Tell(Action<AnimatorBehaviour, Animator, AnimatorStateInfo> news)
    {
        // Read once, so that each behaviour hears the same state even if an earlier one changes
        // it.
        var state = State;
        foreach (var component in Owner.Components)
        {
            if (component is AnimatorBehaviour behaviour)
                Guard.Run(
                    static each => each.news(each.behaviour, each.animator, each.state),
                    (news, behaviour, animator: this, state)
                );
        }
    }
}
