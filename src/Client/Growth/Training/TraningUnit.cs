/*
 * Drives one figure through a loop of pause and blow, run by OnFrame from AnimationState.
 * OnTrainigStart draws a pause; OnFrame fires the trigger when it is over, waits for the animation
 * to play through, goes back to the wait pose and draws the next pause. OnTrainigStop breaks the
 * loop. TraningStart and TraningStop only fire triggers and leave AnimationState alone.
 */
namespace Quenmoor.Client.Growth;

/// <summary>One figure at drill. A random pause after each blow keeps the figures out of step.</summary>
public sealed class TraningUnit : Component
{
    public const string WaitTrigger = "wait";
    public const string TraningTrigger = "traning";
    public const string TraningState = "traning_unit_anim";
    private const float LongestPause = 1;

    [Wired]
    public HomeUnit HomeUnitScript = null!;

    [Wired]
    public Animator AnimatorScript = null!;

    private float TraningWaitStartTimestamp;
    private float TraningWaitSec;
    private State AnimationState;

    public enum State
    {
        /// <summary>
        /// The default value, so a new figure begins by going to its wait pose.
        /// </summary>
        OnTaskWait,
        Wait,
        OnTaskTraning,
        Traning,
        OnTaskTraningWait,
    }

    public void SetUnitData(int mId) => HomeUnitScript.SetUnitData(mId);

    public void TraningStop() => AnimatorScript.SetTrigger(WaitTrigger);

    public void TraningStart() => AnimatorScript.SetTrigger(TraningTrigger);

    public void OnTrainigWait() => AnimationState = State.OnTaskTraningWait;

    public void OnTrainigStart() =>
        (AnimationState, TraningWaitStartTimestamp, TraningWaitSec) = (
            State.OnTaskTraning,
            GameTime.RealTime,
            GameRandom.Range(0, LongestPause)
        );

    public void OnTrainigStop() => AnimationState = State.OnTaskWait;

    protected override void OnFrame()
    {
        switch (AnimationState)
        {
            case State.OnTaskWait:
                TraningStop();
                AnimationState = State.Wait;
                break;
            // A start at 10.0 with a pause of 0.4 strikes on the first frame at or after 10.4.
            case State.OnTaskTraning when GameTime.RealTime >= TraningWaitStartTimestamp + TraningWaitSec:
                TraningStart();
                AnimationState = State.Traning;
                break;
            // The name is checked as well, because the animator can still report the previous
            // state just after the trigger; 1 is one full pass.
            case State.Traning when AnimatorScript.State is { Name: TraningState, NormalizedTime: >= 1 }:
                OnTrainigWait();
                break;
            case State.OnTaskTraningWait:
                TraningStop();
                OnTrainigStart();
                break;
        }
    }
}
