/*
 * Sorts the deck's main and sub effects by weapon type, then by value type, and hands them to the
 * scroll node before asking it to reload.
 */
namespace Quenmoor.Client.Party;

/// <summary>The summed effects of the current deck's stones, by weapon.</summary>
public sealed class EquipStoneEffectPane : Component
{
    [Wired]
    public ScrollNodeEngine m_StoneValueTextScrollNode = null!;

    public void Setup()
    {
        var effects = StoneManager.Instance.GetStoneEffectFromNowDeck().GetAllWeaponTypeDatasByMainSub();
        m_StoneValueTextScrollNode.SetValue(effects.OrderBy(effect => (effect.weaponType, effect.valueType)).ToList());
        m_StoneValueTextScrollNode.ReloadList(true);
    }
}
