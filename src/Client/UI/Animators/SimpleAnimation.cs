namespace Quenmoor.Client.UI;

/// <summary>Runs one of a few stock tweens whenever its object is shown.</summary>
public class SimpleAnimation : Component
{
    private const float BobHeight = 6;

    [Wired]
    public AnimationType AnimeType;

    /// <summary>The object to animate, when it is not this one.</summary>
    [Wired(Optional = true)]
    public SceneObject? AnimationTarget;

    private Vector3 restScale;
    private Tween? running;
    private float bob;

    public enum AnimationType
    {
        Flashing,
        PunchScale,
        PopUpWindow,
        WindowClose,
        Wait,
        PunchScaleOnce,
        MoveUpDown,
    }

    protected SceneObject Target => AnimationTarget ?? Owner;

    public void Flashing()
    {
        var image = Target.Get<Image>();
        image.Color = Color.White;
        Play(image.TweenAlpha(0, 0.8f).Eased(Ease.Linear).Looped(Tween.Forever, yoyo: true));
    }

    public void PunchScale() => Play(Tween.Sequence().Append(Punch(0.2f, 0.4f)).AppendInterval(0.4f).Looped(Tween.Forever));

    public void PunchScaleOnce() => Play(Punch(0.1f, 0.26f));

    public void MoveUpDown() => Play(Tween.Value(Target, 0, BobHeight, 1, SetBob).Looped(Tween.Forever, yoyo: true));

    /// <summary>Only windows have this animation.</summary>
    public virtual void PopUpWindow() { }

    /// <inheritdoc cref="PopUpWindow"/>
    public virtual void WindowClose() { }

    protected override void OnCreated() => restScale = Target.LocalScale;

    protected override void OnEnabled()
    {
        Action? animation = AnimeType switch
        {
            AnimationType.Flashing => Flashing,
            AnimationType.PunchScale => PunchScale,
            AnimationType.PopUpWindow => PopUpWindow,
            AnimationType.WindowClose => WindowClose,
            AnimationType.PunchScaleOnce => PunchScaleOnce,
            AnimationType.MoveUpDown => MoveUpDown,
            _ => null,
        };
        if (animation is null)
            return;

        // A tween that ran on while the object was hidden has moved the scale again.
        if (running is not null)
            Target.LocalScale = restScale;
        animation();
    }

    protected override void OnDisabled() => Target.LocalScale = restScale;

    /// <summary>Replaces the running tween: tweens outlive deactivation, so each showing would otherwise add one more.</summary>
    protected void Play(Tween? tween)
    {
        running?.Kill();
        running = tween;
    }

    private Tween Punch(float amount, float seconds) =>
        Target.TweenPunchScale(new Vector3(amount, amount, 0), seconds).Eased(Ease.OutCirc);

    private void SetBob(float height)
    {
        Target.AddLocalPositionY(height - bob);
        bob = height;
    }
}
