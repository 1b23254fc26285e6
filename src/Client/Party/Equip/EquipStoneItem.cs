/*
 * Draws a deck slot in one of three states. Every setup goes through Show, which sets the
 * visibility of all parts at once, so nothing lingers from the previous state. Show also clears
 * the cursor, so a slot must be selected after its setup, not before.
 */
namespace Quenmoor.Client.Party;

/// <summary>One stone slot of a deck: filled, empty or locked.</summary>
public sealed class EquipStoneItem : Component
{
    [Wired]
    public Image m_BaseIcon = null!;

    [Wired]
    public Image m_StoneIcon = null!;

    [Wired]
    public Image m_StonePosIcon = null!;

    [Wired]
    public Image m_StoneRareIcon = null!;

    [Wired]
    public Label m_StoneLevel = null!;

    [Wired]
    public SceneObject m_StoneObject = null!;

    [Wired]
    public SceneObject m_LockObject = null!;

    [Wired]
    public SceneObject m_CursorObject = null!;

    public void Setup(StoneManager.TStone? stone)
    {
        Show(hasStone: stone is not null, isLocked: false);
        // The old sprites stay in place here, but Show has already hidden them.
        if (stone is null)
            return;
        m_StoneIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetStoneIconNoFrame(stone.mStoneId));
        m_StonePosIcon.Sprite = ResourceLoader.WeaponIcon(stone.weaponType);
        m_StoneRareIcon.Sprite = ResourceLoader.RareInfo(stone.nowRare, StoneManager.GetStoneMaxRare());
        m_StoneLevel.Text = MiscText.Level(stone.lv);
    }

    public void SetupEmpty() => Setup(null);

    public void SetupIsLock() => Show(hasStone: false, isLocked: true);

    public void SetupRaycastTarget(bool on) => m_BaseIcon.RaycastTarget = on;

    public void SetupSelected(bool on) => m_CursorObject.SetActive(on);

    protected override void OnCreated() => m_StoneIcon.Enabled = false;

    /// <summary>
    /// The stone icon is only disabled as an image, while the other stone parts have their whole
    /// objects switched off. An empty slot still takes raycasts; a locked one does not.
    /// </summary>
    private void Show(bool hasStone, bool isLocked)
    {
        m_StoneIcon.Enabled = hasStone;
        m_StonePosIcon.Owner.SetActive(hasStone);
        m_StoneRareIcon.Owner.SetActive(hasStone);
        m_StoneLevel.Owner.SetActive(hasStone);
        m_StoneObject.SetActive(true);
        m_LockObject.SetActive(isLocked);
        SetupRaycastTarget(!isLocked);
        SetupSelected(false);
    }
}
