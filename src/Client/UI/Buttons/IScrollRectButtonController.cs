namespace Quenmoor.Client.UI;

/// <summary>A scrolling surface that takes over the press of a button inside it once the pointer drags.</summary>
public interface IScrollRectButtonController
{
    bool isDrag { get; }

    void SetPressedButton(ButtonEx button);
}
