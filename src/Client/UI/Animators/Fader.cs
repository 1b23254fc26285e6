/*
 * Tweens the alpha of a canvas group towards 1 or 0, holding on to the current tween so that a new
 * fade can replace it.
 */
namespace Quenmoor.Client.UI;

/// <summary>Fades the canvas group on its object in or out.</summary>
public sealed class Fader : Component
{
    [Wired]
    public float fadeOutTime = 0.2f;

    [Wired]
    public float fadeInTime = 0.6f;

    private Tween? fade;

    public CanvasGroup canvasGroup => field ??= Owner.Get<CanvasGroup>();

    public float GetFadeOutTime() => fadeOutTime;

    public float GetFadeInTime() => fadeInTime;

    public void SetFaderValue(float alpha) => canvasGroup.Alpha = alpha;

    public void SetFadeIn() => FadeTo(1, fadeInTime);

    public void SetFadeOut(bool fadeoutInactive)
    {
        var fadeOut = FadeTo(0, fadeOutTime);
        // The object has to stay active until the fade has played out, or the fade would never be
        // seen.
        if (fadeoutInactive)
            fadeOut.OnComplete(() => Owner.SetActive(false));
    }

    private Tween FadeTo(float alpha, float seconds)
    {
        // Two live tweens would both write the alpha, so the former one ends first.
        fade?.Kill();
        return fade = canvasGroup.TweenAlpha(alpha, seconds).Eased(Ease.OutExpo);
    }
}
