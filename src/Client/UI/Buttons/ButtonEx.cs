/*
 * Runs a press from pointer down to one frame after release, with m_PressedButton shared by all
 * buttons so that a second one, and the back key, stay quiet meanwhile. OnPointerDown claims that
 * slot and starts either the long press or the toast task. Release stops that task and schedules
 * EndPress, which clears the state; OnPointerUp also fires OnPress if no long press came first. A
 * scroll surface can feed drags in, and a long enough one releases the button without pressing it.
 * Hiding the button ends the press at once.
 */
namespace Quenmoor.Client.UI;

/// <summary>The game's button: a press, a long press that may repeat, and a toast. Only one is held at a time.</summary>
public partial class ButtonEx : Selectable
{
    private const int ScrollHostSearchLevels = 12;
    private const float PressedScale = 1.1f;

    private static ButtonEx? m_PressedButton;

    [Wired]
    public GameEvent OnPress = new();

    [Wired]
    public GameEvent OnLongPress = new();

    [Wired]
    public GameEvent OnToastEnd = new();

    /// <summary>Fires <see cref="OnPress"/> as the pointer goes down rather than up.</summary>
    [Wired]
    public bool FastEvent;

    [Wired]
    public bool AnimationFlg = true;

    [Wired]
    public float intervalPressInit = 0.5f;

    [Wired]
    public float intervalPressLoop = 0.1f;

    [Wired]
    public bool LongPressEventLoop;

    /// <summary>Follows a long press with <see cref="OnToastEnd"/>, <see cref="toastTime"/> after the release.</summary>
    [Wired]
    public bool ToastEvent;

    [Wired]
    public float toastTime = 1;

    /// <summary>How far the pointer may drag a scroll view and still press.</summary>
    [Wired]
    public float ClickEnableDistance = 20;

    /// <summary>Defaults to the nearest one above the button.</summary>
    [Wired(Optional = true)]
    public IScrollRectButtonController? ScrollRectController;

    /// <summary>
    /// Times the long press and stops on release; the toast wait has its own task because it must
    /// outlive the release.
    /// </summary>
    private FrameTask? activeTask;
    private FrameTask? activeToastTask;
    private Vector2? scrollPressPosition;
    private Vector3 OriginalScale;
    private bool isReleased;

    public enum AnimationState
    {
        Start,
        End,
        Stop,
    }

    public bool isPressed { get; private set; }
    public int LongPressCount { get; private set; }

    /// <summary>When not zero, replaces the repeat interval until the press ends.</summary>
    public float overrideIntervalPressLoop { get; set; }

    // A press lasts one frame past its release, during which it must not fire again.
    private bool IsHeld => isPressed && !isReleased;

    public static bool HasPressedButton() => m_PressedButton.IsAlive();

    /// <summary>
    /// Zero means no override, so an override cannot ask for a zero interval.
    /// </summary>
    public float GetIntervalPressLoop() => overrideIntervalPressLoop != 0 ? overrideIntervalPressLoop : intervalPressLoop;

    public void SetIntervalPressLoop(float seconds) => intervalPressLoop = seconds;

    public void SetLongPressEventLoop(bool loop) => LongPressEventLoop = loop;

    public void SetOriginalScale()
    {
        // Records the scale if nothing has used the button yet; otherwise an unset OriginalScale
        // of zero would be written and the button would vanish.
        Startup();
        Owner.LocalScale = OriginalScale;
    }

    public override bool IsInteractable() => IsActiveAndEnabled && base.IsInteractable();

    public void Press()
    {
        if (IsInteractable())
            OnPress.Invoke();
    }

    public void LongPress()
    {
        // Counted before the handler runs, so the handler sees 1 on the first call. A count above
        // zero also keeps the release from firing OnPress.
        LongPressCount++;
        OnLongPress.Invoke();
    }

    public void Toast() => OnToastEnd.Invoke();

    public void BeginPress() => (isPressed, isReleased, m_PressedButton) = (true, false, this);

    public void EndPress()
    {
        (isPressed, LongPressCount, overrideIntervalPressLoop, scrollPressPosition) = (false, 0, 0, null);
        // The slot is cleared only by its holder, so hiding some other button does not free it.
        if (m_PressedButton == this)
            m_PressedButton = null;
        activeTask?.Stop();
    }

    public void StartDelayEndPressTask()
    {
        // Set at once, while isPressed and the slot last until the next frame, so another button
        // cannot be pressed in the frame of the release.
        isReleased = true;
        StartTask(DelayEndPress());
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (HasPressedButton())
            return;
        BeginPress();
        if (FastEvent)
            Press();

        // The handler may have hidden the button, which ends the press.
        if (!isPressed)
            return;
        // Drops any running tween and restores the resting scale first, so a quick second press
        // does not grow from a half-shrunk size.
        PlayAnimation(AnimationState.Stop);
        PlayAnimation(AnimationState.Start);
        activeTask = StartTask(ToastEvent ? DelayToastPress() : DelayLongPress());
        if (ScrollRectController is not null)
            OnPointerDownScrollRect(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // While the scroll surface drags, the event is ignored and the press stays held;
        // OnScrollRectUp tries again through this same check.
        if (!IsHeld || ScrollRectController is { isDrag: true })
            return;
        // Goes before Press, so the handler runs with the button already released. LongPressCount
        // is still intact here, as EndPress resets it a frame later.
        Release();
        if (LongPressCount == 0 && !FastEvent)
            Press();
    }

    public override void OnPointerExit(PointerEvent pointer) => Release();

    public void OnPointerDownScrollRect(PointerEvent pointer)
    {
        scrollPressPosition = pointer.PressPosition;
        ScrollRectController?.SetPressedButton(this);
    }

    public void OnScrollRectDrag(PointerEvent pointer)
    {
        // With the default 20, a press at (0, 0) dragged to (12, 16) is exactly 20 away and is
        // released without firing OnPress.
        if (scrollPressPosition is { } start && Vector2.Distance(start, pointer.Position) >= ClickEnableDistance)
            Release();
    }

    public void OnScrollRectUp(PointerEvent pointer)
    {
        // Measures the final position first: if that releases the button, OnPointerUp finds it no
        // longer held and does nothing.
        OnScrollRectDrag(pointer);
        OnPointerUp(pointer);
    }

    public void PlayAnimation(AnimationState state)
    {
        if (!AnimationFlg)
            return;
        switch (state)
        {
            case AnimationState.Stop:
                Tween.KillAll(Owner);
                SetOriginalScale();
                break;
            case AnimationState.End:
                Owner.TweenScale(OriginalScale, 0.2f).Eased(Ease.OutExpo);
                break;
            // A button that is not interactable matches no case here and keeps its size.
            case AnimationState.Start when IsInteractable():
                Owner.TweenScale(OriginalScale * PressedScale, 0.1f).Eased(Ease.OutExpo);
                break;
        }
    }

    protected override void OnCreated() => Startup();

    protected override void OnEnabled() => PlayAnimation(AnimationState.Stop);

    /// <summary>
    /// A wired controller is kept; otherwise the search starts at the parent and is limited to
    /// ScrollHostSearchLevels.
    /// </summary>
    protected override void OnStarted() =>
        ScrollRectController ??= Owner.Parent.FindInParents<IScrollRectButtonController>(ScrollHostSearchLevels);

    protected override void OnDisabled()
    {
        // Without this a button hidden mid-press would keep the slot, and no other button or back
        // key would answer.
        EndPress();
        activeToastTask?.Stop();
    }

    private void Release()
    {
        if (!IsHeld)
            return;
        activeTask?.Stop();
        PlayAnimation(AnimationState.End);
        StartDelayEndPressTask();
    }

    private IEnumerator DelayLongPress()
    {
        while (IsInteractable() && IsHeld)
        {
            // With the defaults and looping on, a held button fires after 0.5 seconds and then
            // every 0.1. Release stops the task during the wait, so no late call follows.
            yield return Yielders.Get(LongPressCount == 0 ? intervalPressInit : GetIntervalPressLoop());
            LongPress();
            if (LongPressEventLoop)
                continue;
            PlayAnimation(AnimationState.End);
            break;
        }
    }

    /// <summary>
    /// Fires one long press and does not repeat, even with LongPressEventLoop set.
    /// </summary>
    private IEnumerator DelayToastPress()
    {
        if (!IsInteractable())
            yield break;
        yield return Yielders.Get(intervalPressInit);
        LongPress();
        activeToastTask?.Stop();
        // The long press handler may have hidden the button, in which case no toast is started.
        if (IsActiveAndEnabled)
            activeToastTask = StartTask(ToastWait());
    }

    private IEnumerator ToastWait()
    {
        // isPressed falls one frame after the release, and toastTime is counted from there.
        while (isPressed)
            yield return null;
        yield return Yielders.Get(toastTime);
        Toast();
    }

    private IEnumerator DelayEndPress()
    {
        yield return null;
        EndPress();
    }
}
