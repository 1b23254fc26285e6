/*
 * Copies one unit's weapon, rarity and level into the badge. The values are read once, so a unit
 * that changes later needs another Setup.
 */
namespace Quenmoor.Client.Party;

/// <summary>The badge under a party member's figure.</summary>
public sealed class PartyUnitInfoItem : Component
{
    [Wired]
    public Image m_UnitPosIcon = null!;

    [Wired]
    public Image m_UnitRareIcon = null!;

    [Wired]
    public Label m_UnitLevel = null!;

    public void Setup(UnitManager.UnitData unit)
    {
        m_UnitPosIcon.Sprite = ResourceLoader.WeaponIcon(unit.weapon);
        m_UnitRareIcon.Sprite = ResourceLoader.RareInfo(unit.rare, unit.rareMax);
        m_UnitLevel.Text = MiscText.Level(unit.nowLv);
    }
}
