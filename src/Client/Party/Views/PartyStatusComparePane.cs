namespace Quenmoor.Client.Party;

/// <summary>The current deck's totals beside those that a change of one slot would give. The deck itself is never touched.</summary>
public sealed class PartyStatusComparePane : Component
{
    [Wired]
    public PartyStatusPane m_BeforeStatus = null!;

    [Wired]
    public PartyStatusPane m_AfterStatus = null!;

    [Wired]
    public PartyStatusDiffPane m_DiffStatus = null!;

    public void Setup(UnitManager.UnitData? changeUnitData, int selectUnitIndex)
    {
        if (!DispBefore(changeUnitData?.id, selectUnitIndex))
            return;
        int[] ids = [.. UnitManager.Instance.GetNowDeckUnitIds()];
        // A unit that is in the deck already changes places, as it would on the real change.
        ids.AsSpan().Replace(changeUnitData!.id, ids[selectUnitIndex]);
        ids[selectUnitIndex] = changeUnitData.id;
        DispAfter(ids, StoneManager.Instance.GetStoneEffectFromNowDeck());
    }

    public void Setup(StoneManager.TStone? changeStoneData, int selectStoneIndex)
    {
        if (!DispBefore(changeStoneData?.id, selectStoneIndex))
            return;
        int[] ids = [.. UnitManager.Instance.GetNowDeckStoneIds()];
        Array.Resize(ref ids, Math.Max(ids.Length, selectStoneIndex + 1));
        ids[selectStoneIndex] = changeStoneData!.id;
        DispAfter(
            UnitManager.Instance.GetNowDeckUnitIds(),
            StoneEffect.DeckStoneEffect.Of([.. StoneManager.GetEnableStoneIds(ids).Select(StoneManager.Instance.GetTStone)])
        );
    }

    /// <returns>Whether there is a change to compare.</returns>
    private bool DispBefore(int? pickedId, int slot)
    {
        m_BeforeStatus.Setup();
        m_AfterStatus.Owner.SetActive(pickedId is not null);
        m_DiffStatus.Owner.SetActive(pickedId is not null);
        return pickedId > 0 && slot >= 0;
    }

    private void DispAfter(int[] unitIds, StoneEffect.DeckStoneEffect stones)
    {
        var after = new PartyStatus();
        after.SetupStatusAddStoneEffect(unitIds, stones);
        m_AfterStatus.Setup(after);
        m_DiffStatus.Setup(UnitManager.Instance.GetPartyStatus(), after);
    }
}
