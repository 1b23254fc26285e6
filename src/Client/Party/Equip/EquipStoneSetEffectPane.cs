/*
 * Writes a description for each set bonus of the deck into the fixed lines and hides the lines
 * left over.
 */
namespace Quenmoor.Client.Party;

/// <summary>The current deck's set bonuses, one to a line.</summary>
public sealed class EquipStoneSetEffectPane : Component
{
    [Wired]
    public Label[] m_StoneSetEffects = [];

    public void Setup()
    {
        var effects = StoneManager.Instance.GetStoneEffectFromNowDeck();
        // A deck without bonuses yields the single "none" text, so the first line stays visible.
        var bonuses = effects
            .GetStoneSetIdList()
            .Select(set => StoneEffect.GetSetDescription(effects, set))
            .DefaultIfEmpty(MiscText.None)
            .ToList();
        foreach (var (index, line) in m_StoneSetEffects.Index())
        {
            line.Owner.SetActive(index < bonuses.Count);
            line.Text = bonuses.ElementAtOrDefault(index) ?? "";
        }
    }
}
