namespace Quenmoor.Client.UI;

/// <summary>A scroll view that shares presses with the game buttons inside it, and can return to a stored position.</summary>
public class ScrollRectEx : ScrollView, IScrollRectButtonController
{
    /// <summary>Whether each showing starts at <see cref="resetPositionValue"/>.</summary>
    [Wired]
    public bool autoScrollResetFlg;

    /// <summary>1 is the top and 0 the bottom.</summary>
    [Wired]
    public float resetPositionValue = 1;

    private ButtonEx? pressedButton;

    public bool isDrag { get; private set; }

    public void SetPressedButton(ButtonEx button) => pressedButton = button;

    public void SetDefaultScrollPosition(float resetValue) => resetPositionValue = resetValue;

    public void ResetScrollPosition() => VerticalNormalizedPosition = resetPositionValue;

    public void SetAutoScrollResetFlg(bool flg)
    {
        autoScrollResetFlg = flg;
        Owner.TryGet<ScrollStartPosition>()?.Enabled = !flg;
    }

    // Inside a window that is still scaled to nothing, the view has no bounds to settle against.
    public override bool IsActive() => base.IsActive() && Owner.WorldScale is { X: not 0, Y: not 0, Z: not 0 };

    public override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        isDrag = true;
    }

    public override void OnDrag(PointerEvent pointer)
    {
        base.OnDrag(pointer);
        pressedButton.OrNull()?.OnScrollRectDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        isDrag = false;
        pressedButton.OrNull()?.OnScrollRectUp(pointer);
        pressedButton = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (autoScrollResetFlg)
            ResetScrollPosition();
    }

    // A view hidden in mid-drag hears no end of it, and would swallow every later press.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        isDrag = false;
    }
}
