/*
 * Shows or hides the balloon's object and fills it through one Setup path; the text-only overload
 * passes a null sprite.
 */
namespace Quenmoor.Client.UI;

/// <summary>A speech balloon with a text and an optional icon.</summary>
public sealed class AttensionBalloon : Component
{
    [Wired]
    public Label text = null!;

    [Wired(Optional = true)]
    public Image? icon;

    [Wired(Optional = true)]
    public LayoutGroup? m_LayoutGroup;

    public void Setup(bool isActive, string value) => Setup(isActive, null, value);

    public void Setup(bool isActive, Sprite? spriteImage, string value)
    {
        // Hiding returns early, so the old text and icon stay until the next showing replaces
        // them, and a null sprite then hides the icon object.
        Owner.SetActive(isActive);
        if (!isActive)
            return;
        icon?.Owner.SetActive(spriteImage is not null);
        icon?.Sprite = spriteImage;
        text.Text = value;
    }

    /// <summary>Sets the least width.</summary>
    public void SetBalloonWidth(float width) => m_LayoutGroup?.Owner.GetOrAdd<LayoutElement>().MinWidth = width;
}
