/*
 * Fills a scroll row from its effect data: the weapon type's number selects the icon, and the
 * value type and value together make the text.
 */
namespace Quenmoor.Client.Party;

/// <summary>One summed line of a deck's stone effects.</summary>
public sealed class StoneEffectContentItem : IScrollNodeContentItem
{
    [Wired]
    public Image WeaponTypeIconImage = null!;

    [Wired]
    public Label EffectText = null!;

    public override void Setup()
    {
        var effect = GetData<StoneEffect.DeckStoneEffect.MainSubEffect>();
        WeaponTypeIconImage.Sprite = ResourceLoader.WeaponIcon((int)effect.weaponType);
        EffectText.Text = MiscText.StoneEffectDescription(effect.valueType, effect.value);
    }
}
