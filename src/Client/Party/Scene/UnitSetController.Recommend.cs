/*
 * Fills the current deck with the units, the stones or both that rank best for one stat. The
 * Recommend methods hand their stat to RemommendParty, which reads from the preferences what to
 * replace, announces the deck through ChangeDeck and then swaps the popups. Units go in before
 * stones, because the stones are ranked for the units that are then in the deck.
 */
using UnitSort = Quenmoor.Client.Units.UnitManager.UnitSort;

namespace Quenmoor.Client.Party;

public sealed partial class UnitSetController
{
    [Wired]
    public SceneObject m_RecommentPopup = null!;

    [Wired]
    public SceneObject m_RecommentCompletePopup = null!;

    public void RecommendTotal() => RemommendParty(UnitSort.Total);

    public void RecommendHp() => RemommendParty(UnitSort.Hp);

    public void RecommendAtk() => RemommendParty(UnitSort.Atk);

    public void RecommendDef() => RemommendParty(UnitSort.Def);

    public void RemommendParty(UnitSort type)
    {
        var deckNo = UnitManager.Instance.GetDeckNo();
        var withStones = PlayerPrefsController.LoadRecommendStone();
        // With both preferences off, units are replaced all the same, so a run never ends without
        // an edit.
        if (PlayerPrefsController.LoadRecommendUnit() || !withStones)
            RecommendUnits(type);
        if (withStones)
            RecommendStones(deckNo, type);
        ChangeDeck(deckNo);
        m_RecommentPopup.SetActive(false);
        m_RecommentCompletePopup.SetActive(true);
    }

    public void OnValueChangedRecommendUnit(bool on)
    {
        PlayerPrefsController.SaveRecommendUnit(on);
        // Switching one toggle off switches the other on, so they are not both left off. The other
        // handler receives true and goes no further than saving it.
        if (!on)
            unitSet.m_RecommendStoneToggle.IsOn = true;
    }

    public void OnValueChangedRecommendStone(bool on)
    {
        PlayerPrefsController.SaveRecommendStone(on);
        if (!on)
            unitSet.m_RecommendUnitToggle.IsOn = true;
    }

    private static void RecommendUnits(UnitSort type)
    {
        var units = UnitManager.Instance;
        // Slots are filled from 0 with the best unit first. With a limit of 5 and only 3 units,
        // slots 0 to 2 change and the others stay.
        foreach (
            var (slot, unit) in units
                .GetUnitSort(type, SortController.SortOrderType.Desc)!
                .Take(SyncConstDefines.data.DECKUNIT_MAX)
                .Index()
        )
            units.ChangeDeckUnit(slot, unit.Key);
    }

    private static void RecommendStones(int deckNo, UnitSort type)
    {
        var (units, stones) = (UnitManager.Instance, StoneManager.Instance);
        // A null result counts as no stones, so the deck is then given an empty list.
        var best = StoneEffect.FilterEffectiveListInDeck(stones.GetAllTStoneToList(), units.GetNowDeckUnitIds(), type) ?? [];
        units.DeckStoneChange(deckNo, [.. best.Take(stones.GetStoneSetNum()).Select(candidate => candidate.tStone.id)]);
        stones.SetupNowDeckStoneEffect();
    }
}
