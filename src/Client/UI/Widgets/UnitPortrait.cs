/*
 * Fills four images from one unit's master row: the face by id, the frame by position, the weapon
 * by type and the stars by rarity and its ceiling.
 */
namespace Quenmoor.Client.UI;

/// <summary>A unit's face in its role's frame, with its weapon and rarity.</summary>
public sealed class UnitPortrait
{
    [Wired]
    public Image UnitIcon = null!;

    [Wired]
    public Image PosFrameIcon = null!;

    [Wired]
    public Image WeaponIcon = null!;

    [Wired]
    public Image RareIcon = null!;

    public void Setup(int unitMId)
    {
        // An id without a master row changes nothing, so the portrait keeps its previous pictures.
        if (UnitManager.Instance.GetUnitMData(unitMId) is not { } unit)
            return;
        UnitIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetUnitIcon(unit.id));
        PosFrameIcon.Sprite = ResourceLoader.PosFrame(unit.pos);
        WeaponIcon.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        RareIcon.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
    }
}
