/*
 * Handles the pointer events of a button that is not a ButtonEx, growing it on press and shrinking
 * it on release or exit. SetEnable keeps three things in step: OnOffFlg, which gates the scaling,
 * the images' hit-taking, and the tint borrowed from ButtonEx. The colour and raycast methods
 * change their one aspect and leave the flag alone.
 */
namespace Quenmoor.Client.UI;

/// <summary>Gives a plain engine button the game button's press scale and its on and off look.</summary>
public sealed class ButtonAnimation : Component, IPressHandler
{
    [Wired]
    public bool OnOffFlg = true;

    /// <summary>Images to switch besides the one on this object.</summary>
    [Wired]
    public List<Image> Images = [];

    /// <summary>
    /// An own image that is also listed in Images comes up twice, which does no harm because both
    /// visits set the same value.
    /// </summary>
    private IEnumerable<Image> AllImages => Owner.TryGet<Image>() is { } own ? Images.Append(own) : Images;

    public void PointDown() => ScaleTo(1.1f, 0.1f);

    public void PointUP() => ScaleTo(1, 0.2f);

    public void PointExit() => ScaleTo(1, 0.1f);

    public void UseButtonToON() => SetEnable(true);

    public void UseButtonToOFF() => SetEnable(false);

    public void ColorButtonEnable() => UpdateButtonColor(ButtonEx.Tint(true));

    public void ColorButtonDisable() => UpdateButtonColor(ButtonEx.Tint(false));

    public void UpdateButtonRaycastTarget(bool on)
    {
        foreach (var image in AllImages)
            image.RaycastTarget = on;
    }

    /// <summary>
    /// Labels are looked up on each call, so one added later is tinted too, unlike in ButtonEx,
    /// which keeps its first set.
    /// </summary>
    public void UpdateButtonColor(Color color)
    {
        foreach (var graphic in AllImages.Concat<Graphic>(Owner.GetAllInChildren<Label>()))
            graphic.Color = color;
    }

    public void PlayCancelSe() => UISounds.Play(UISounds.Cancel);

    public void PlayDecisionSe() => UISounds.Play(UISounds.Decision);

    public void PlayWindowOpenSe() => UISounds.Play(UISounds.WindowOpen);

    public void PlayTabSe() => UISounds.Play(UISounds.Tab);

    public void PlayMiniPushSe() => UISounds.Play(UISounds.MiniPush);

    void IPressHandler.OnPointerDown(PointerEvent pointer) => PointDown();

    void IPressHandler.OnPointerUp(PointerEvent pointer) => PointUP();

    void IPressHandler.OnPointerExit(PointerEvent pointer) => PointExit();

    private void SetEnable(bool enable)
    {
        OnOffFlg = enable;
        UpdateButtonRaycastTarget(enable);
        UpdateButtonColor(ButtonEx.Tint(enable));
    }

    /// <summary>
    /// Scales are absolute, so the object's resting scale is taken to be 1.
    /// </summary>
    private void ScaleTo(float scale, float seconds)
    {
        if (OnOffFlg)
            Owner.TweenScale(new Vector3(scale), seconds).Eased(Ease.OutExpo);
    }
}
