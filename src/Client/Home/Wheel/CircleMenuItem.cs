/*
 * Lets a slot hand its contents to a buffer or take them from another slot's data, keeping its
 * images in step.
 */
namespace Quenmoor.Client.Home;

/// <summary>One slot of the stepping wheel; the slots stay put and their contents move.</summary>
public sealed class CircleMenuItem : Component
{
    [Wired]
    public CircleMenuItemData m_Data = new();

    [Wired]
    public SceneObject LevelCapMaskObj = null!;

    [Wired]
    public Label LevelCapText = null!;

    [Wired]
    public Image buttonImage = null!;

    [Wired]
    public Image lockImage = null!;

    public CircleMenuItemData data => m_Data;

    public void CopyTo(CircleMenuItemData target)
    {
        (target.type, target.levelCapOriginalTxt, target.levelCapTxt) = (
            m_Data.type,
            m_Data.levelCapOriginalTxt,
            LevelCapText.Text
        );
        (target.buttonSprite, target.lockSprite) = (buttonImage.Sprite, lockImage.Sprite);
    }

    /// <summary>
    /// Copies field by field instead of taking over the source object, so slots never end up
    /// sharing one data object and the controller can reuse its buffer.
    /// </summary>
    public void CopyFrom(CircleMenuItemData source)
    {
        (m_Data.type, m_Data.levelCapOriginalTxt, m_Data.levelCapTxt) = (
            source.type,
            source.levelCapOriginalTxt,
            source.levelCapTxt
        );
        buttonImage.Sprite = m_Data.buttonSprite = source.buttonSprite;
        lockImage.Sprite = m_Data.lockSprite = source.lockSprite;
    }

    /// <summary>
    /// Neighbouring slots read the sprites from the data and not from the images, so the data must
    /// hold them before the first shift.
    /// </summary>
    protected override void OnCreated() => (m_Data.buttonSprite, m_Data.lockSprite) = (buttonImage.Sprite, lockImage.Sprite);
}
