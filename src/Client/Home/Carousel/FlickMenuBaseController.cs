/*
 * Turns a carousel in two steps: a request only moves nextIndex, and OnFrame then sees that it
 * differs from currentIndex and triggers the animation. The animation's out event makes
 * currentIndex catch up and calls OnChanged, where a subclass swaps the picture. Setup must run
 * first, since isSetupDone gates both steps. An optional timer task calls Next at intervals.
 */
namespace Quenmoor.Client.Home;

/// <summary>A carousel that shows one item at a time. Its turn animation calls <see cref="OnAnimationEventOut"/> once the old item has left.</summary>
public class FlickMenuBaseController : Component
{
    public const string m_WaitAnimeStateName = "idle";
    public const string m_OutAnimeStateName = "move_right";
    public const string m_ReverseOutAnimeStateName = "move_left";

    [Wired]
    public Animator m_TargetAnimator = null!;

    private FrameTask? autoFlickTask;

    public enum FlickDirection
    {
        Right,
        Left,
    }

    public Animator targetAnimator => m_TargetAnimator;
    public FlickMenuConfig flickMenuConfig { get; private set; } = new(false, 0);
    public FlickDirection flickDirection { get; private set; }
    public int currentIndex { get; private set; }
    public int nextIndex { get; private set; }
    public int flickItemNum { get; private set; }
    public bool isSetupDone { get; private set; }

    /// <summary>
    /// A turn can start only from the idle state, so arrows and flicks are ignored while an item is
    /// still moving.
    /// </summary>
    private bool IsAtRest => isSetupDone && m_TargetAnimator.State.IsName(m_WaitAnimeStateName);

    public virtual void Setup(FlickMenuConfig config, int itemNum)
    {
        (flickMenuConfig, flickItemNum, flickDirection) = (config, itemNum, FlickDirection.Right);
        currentIndex = nextIndex = 0;
        // Set before OnChanged, with both indexes already at 0, so a subclass can react to the
        // first item as to a later one.
        isSetupDone = true;
        OnChanged(0);
        if (config.autoRun)
            StartTask();
    }

    public virtual void OnNext() { }

    public virtual void OnPrev() { }

    public virtual void OnChanged(int index) { }

    /// <summary>
    /// Keeps a task that is already running, so repeated calls don't stack up timers.
    /// </summary>
    public void StartTask() => autoFlickTask ??= StartTask(AutoTurn());

    /// <summary>
    /// Begins the wait anew, but leaves a carousel without a running timer as it is.
    /// </summary>
    public void RestartTask()
    {
        if (autoFlickTask is null)
            return;
        StopTask();
        StartTask();
    }

    public void StopTask()
    {
        StopTask(autoFlickTask);
        // Cleared so that the next StartTask creates a new task instead of keeping the stopped
        // one.
        autoFlickTask = null;
    }

    public void Next()
    {
        (flickDirection, nextIndex) = (FlickDirection.Right, (nextIndex + 1).CalLimitLoop(0, flickItemNum));
        OnNext();
    }

    public void Prev()
    {
        (flickDirection, nextIndex) = (FlickDirection.Left, (nextIndex - 1).CalLimitLoop(0, flickItemNum));
        OnPrev();
    }

    public void SelectNext()
    {
        if (IsAtRest)
            Next();
    }

    public void SelectPrev()
    {
        if (IsAtRest)
            Prev();
    }

    /// <summary>For a flick panel: the next item comes in from the right.</summary>
    public void SelectByFlick(FlickPanelArgs flick)
    {
        if (flick.IsLeft())
            SelectNext();
        else if (flick.IsRight())
            SelectPrev();
    }

    /// <summary>
    /// Works during a turn too: the new target waits in nextIndex until the animator is idle again.
    /// </summary>
    public void SelectIndex(int index)
    {
        if (isSetupDone)
            Set(index);
    }

    public void Set(int index)
    {
        // Asking for the current target again changes nothing, which ends the echo when a dot is
        // switched on by code. With nextIndex 3, Set(1) turns Left and Set(4) turns Right.
        if (index != nextIndex)
            (flickDirection, nextIndex) = (index < nextIndex ? FlickDirection.Left : FlickDirection.Right, index);
    }

    public void OnAnimationEventOut()
    {
        if (!isSetupDone)
            return;
        currentIndex = nextIndex;
        OnChanged(nextIndex);
    }

    protected override void OnFrame()
    {
        if (!isSetupDone || nextIndex == currentIndex)
            return;
        // Repeated in each frame while a turn is pending, so the full wait starts only once the
        // new item is in.
        RestartTask();
        // Going Right brings the next item in from the right, so the old one must leave to the
        // left, and the other way round.
        if (IsAtRest)
            m_TargetAnimator.SetTrigger(
                flickDirection == FlickDirection.Right ? m_ReverseOutAnimeStateName : m_OutAnimeStateName
            );
    }

    protected override void OnDisabled() => StopTask();

    private IEnumerator AutoTurn()
    {
        while (true)
        {
            yield return Yielders.Get(flickMenuConfig.autoTurnTime);
            Next();
        }
    }
}
