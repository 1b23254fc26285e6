namespace Quenmoor.Client.UI;

/// <summary>A window that pops up and shrinks away by tweens rather than by an animator.</summary>
public class WindowAnimation : SimpleAnimation
{
    private static readonly Vector3 Collapsed = new(0, 0, 1);
    private static readonly Vector3 Overshoot = new(1.1f, 1.1f, 1);

    /// <summary>Whether closing hides <see cref="ParentObj"/> rather than the window alone.</summary>
    [Wired]
    public bool ParentDisable;

    [Wired(Optional = true)]
    public SceneObject? ParentObj;

    private Action? CloseCallBack;
    private bool isClosing;

    public WindowAnimation() => AnimeType = AnimationType.PopUpWindow;

    public WindowRaycastController raycastController => field ??= WindowRaycastController.Of(Owner);

    /// <summary>Runs once, at the end of the next closing.</summary>
    public void SetCloseCallBack(Action? act) => CloseCallBack = act;

    public void ButtonOn() => raycastController.SetInteractable(true);

    public void ButtonOff() => raycastController.SetInteractable(false);

    public override void PopUpWindow()
    {
        ButtonOff();
        Target.LocalScale = Collapsed;
        Play(Bounce(0.2f, Vector3.One, 0.1f).OnComplete(ButtonOn));
    }

    public override void WindowClose()
    {
        if (isClosing)
            return;
        isClosing = true;
        ButtonOff();
        Play(null);
        Bounce(0.12f, Collapsed, 0.09f).OnEnd(FinishClosing);
    }

    protected override void OnDisabled()
    {
        ButtonOn();
        base.OnDisabled();
    }

    private Tween Bounce(float growSeconds, Vector3 end, float settleSeconds) =>
        Tween.Sequence().Append(Target.TweenScale(Overshoot, growSeconds)).Append(Target.TweenScale(end, settleSeconds));

    private void FinishClosing()
    {
        isClosing = false;
        Target.SetActive(false);
        var callback = CloseCallBack;
        CloseCallBack = null;
        callback?.Invoke();
        if (!ParentDisable)
            return;

        // The window is left active, so that it is whole the next time its parent is shown.
        ParentObj!.SetActive(false);
        Target.SetActive(true);
    }
}
