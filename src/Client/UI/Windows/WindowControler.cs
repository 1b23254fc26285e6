namespace Quenmoor.Client.UI;

/// <summary>The standard pop-up window: opened and closed by its animator, and deaf to input while that says so.</summary>
public class WindowControler : BackKeyWindow
{
    public const string kAnimeOpen = "window_open";
    public const string kAnimeClose = "window_close";

    /// <summary>Fires each time the window is shown.</summary>
    [Wired]
    public GameEvent AnimationStartEvent = new();

    /// <summary>Fires each time the window is hidden.</summary>
    [Wired]
    public GameEvent AnimationEndEvent = new();

    public Animator? animator => field ??= Owner.TryGet<Animator>();

    /// <summary>Null when a <see cref="WindowAnimation"/> switches the window's input instead.</summary>
    public WindowRaycastController? raycastController { get; private set; }

    public void WindowOpen() => Owner.SetActive(true);

    public void WindowClose() => Owner.SetActive(false);

    public void WindowOpenAnimation() => animator?.SetTrigger(kAnimeOpen);

    /// <summary>Plays the closing, or hides at once a window that has no animator.</summary>
    public void WindowCloseAnimation()
    {
        if (animator is null)
            WindowClose();
        else
            animator.SetTrigger(kAnimeClose);
    }

    public void AddAnimationEndEvent(Action action) => AnimationEndEvent.AddListener(action);

    public void WindowOpenSEPlay() => UISounds.Play(UISounds.WindowOpen);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    protected override void OnCreated()
    {
        if (Owner.TryGet<WindowAnimation>() is null)
            raycastController = WindowRaycastController.Of(Owner);
    }

    protected override void OnEnabled()
    {
        AnimationStartEvent.Invoke();
        base.OnEnabled();
        ForEachListener((windowEvent, listener) => windowEvent.AddListener(listener));
    }

    protected override void OnDisabled()
    {
        AnimationEndEvent.Invoke();
        base.OnDisabled();
        ForEachListener((windowEvent, listener) => windowEvent.RemoveListener(listener));
    }

    private void ForEachListener(Action<GameEvent, Action> apply)
    {
        if (Owner.TryGet<WindowAnimeBehaviour>() is not { } behaviour)
            return;
        apply(behaviour.onEnterOpen, OnInputUnlock);
        apply(behaviour.onEnterClose, OnInputLock);
        apply(behaviour.onInputLock, OnInputLock);
        apply(behaviour.onInputUnlock, OnInputUnlock);
    }

    private void OnInputLock() => raycastController?.SetInteractable(false);

    private void OnInputUnlock() => raycastController?.SetInteractable(true);
}
