namespace Quenmoor.Client.UI;

// A button is switched on and off by whether its graphics take hits, with a white or grey tint.
public partial class ButtonEx
{
    private Graphic[]? graphics;

    /// <summary>The graphics that the button had when it was first used; later additions are left alone.</summary>
    private Graphic[] Graphics => Startup();

    public bool IsEnable() => Graphics.Any(graphic => graphic.RaycastTarget);

    public void SetEnable(bool enable) => SetLook(takesHits: enable, bright: enable);

    public void UseButtonToON() => SetEnable(true);

    public void UseButtonToOFF() => SetEnable(false);

    /// <summary>True: an option that can be chosen. False: the current choice.</summary>
    public void UseButtonToWait(bool waiting) => SetLook(takesHits: waiting, bright: !waiting);

    public void UseButtonToWaitOn() => UseButtonToWait(true);

    public void UseButtonToWaitOff() => UseButtonToWait(false);

    public void TabOn() => SetTab(true);

    public void TabOff() => SetTab(false);

    public void SetTab(bool selected)
    {
        SetRaycastTarget(!selected);
        UpdateTextColor(Tint(selected));
        if (Owner.TryGet<Image>() is { } image)
            image.Sprite = ResourceLoader.TabImage(selected);
    }

    public void SetColor(bool bright) => UpdateButtonColor(Tint(bright));

    public void ColorButtonEnable() => SetColor(true);

    public void ColorButtonDisable() => SetColor(false);

    public void ColorTextEnable() => UpdateTextColor(Tint(true));

    public void ColorTextDisable() => UpdateTextColor(Tint(false));

    public void ButtonRayCast(bool on) => SetRaycastTarget(on);

    public void UpdateButtonRaycastTarget(bool on) => SetRaycastTarget(on);

    public void SetRaycastTarget(bool on)
    {
        foreach (var graphic in Graphics)
            graphic.RaycastTarget = on;
    }

    public void UpdateButtonColor(Color color)
    {
        foreach (var graphic in Graphics)
            graphic.Color = color;
    }

    public void UpdateTextColor(Color color)
    {
        foreach (var label in Graphics.OfType<Label>())
            label.Color = color;
    }

    public void PlayCancelSe() => UISounds.Play(UISounds.Cancel);

    public void PlayDecisionSe() => UISounds.Play(UISounds.Decision);

    public void PlayWindowOpenSe() => UISounds.Play(UISounds.WindowOpen);

    public void PlayTabSe() => UISounds.Play(UISounds.Tab);

    public void PlayMiniPushSe() => UISounds.Play(UISounds.MiniPush);

    internal static Color Tint(bool bright) => bright ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);

    private void SetLook(bool takesHits, bool bright)
    {
        SetRaycastTarget(takesHits);
        SetColor(bright);
    }

    // Screens switch buttons that have never been shown, so this cannot wait for the create hook.
    private Graphic[] Startup()
    {
        if (graphics is not null)
            return graphics;
        OriginalScale = Owner.LocalScale;
        return graphics = [.. Owner.GetAllInChildren<Graphic>(includeInactive: true).Where(graphic => graphic is Image or Label)];
    }
}
