/*
 * Translates the tags of entered and left animator states into events, which the window listens to
 * for switching its input. Lock states are counted rather than flagged, so the lock events mark
 * only the count leaving zero and returning to it.
 */
namespace Quenmoor.Client.UI;

/// <summary>Reports the tagged states that a window's animator passes through.</summary>
public sealed class WindowAnimeBehaviour : AnimatorBehaviour
{
    public const string IsOpenTag = "open";
    public const string IsCloseTag = "close";
    public const string IsInputLock = "lock";

    public GameEvent onEnterOpen { get; } = new();
    public GameEvent onExitOpen { get; } = new();
    public GameEvent onEnterClose { get; } = new();
    public GameEvent onExitClose { get; } = new();
    public GameEvent onInputLock { get; } = new();
    public GameEvent onInputUnlock { get; } = new();
    public int inputLockCount { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state)
    {
        switch (state.Tag)
        {
            case IsOpenTag:
                // Opening drops leftover locks without onInputUnlock, so listeners must treat
                // onEnterOpen as an unlock too.
                inputLockCount = 0;
                onEnterOpen.Invoke();
                break;
            case IsCloseTag:
                onEnterClose.Invoke();
                break;
            case IsInputLock:
                // If a second lock state is entered before the first is left, the count runs 1, 2,
                // 1, 0 and listeners hear one lock and one unlock.
                if (++inputLockCount == 1)
                    onInputLock.Invoke();
                break;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state)
    {
        switch (state.Tag)
        {
            case IsOpenTag:
                onExitOpen.Invoke();
                break;
            case IsCloseTag:
                onExitClose.Invoke();
                break;
            // After a reset by opening, a late exit from a lock state finds 0 and is ignored,
            // which keeps the count from going negative.
            case IsInputLock when inputLockCount > 0:
                if (--inputLockCount == 0)
                    onInputUnlock.Invoke();
                break;
        }
    }
}
