/*
 * Keeps the player's selection on the party screen and turns each confirmation into a deck edit.
 * Activate loads the comparisons and goes to Home; picking a slot stores it, raises an event and
 * opens the matching choice state, and picking from the inventory stores an id. ChangeUnit,
 * ChangeStone, DetachStone and SelectCancel all end in Finish, which raises their event, clears
 * the selection and returns to Home. The flags in unitSetData record whether a deck was touched.
 */
using StoneCompare = Quenmoor.Client.Party.StoneSelectStatusPane.StoneSelectStatusPaneState.State;
using UnitCompare = Quenmoor.Client.Party.UnitSelectStatusPane.UnitSelectStatusPaneState.State;

namespace Quenmoor.Client.Party;

/// <summary>Makes every edit of the party screen. The decks change at once; the server hears of it at the next scene change.</summary>
public sealed partial class UnitSetController : Component
{
    /// <summary>
    /// Negative, because 0 is a valid slot index.
    /// </summary>
    private const int None = -1;

    /// <summary>
    /// Kept between calls; GetInstance searches the scene again when OrNull gives null for it.
    /// </summary>
    private static UnitSetController? m_UnitSetEvent;

    /// <summary>
    /// The comparisons as Activate loaded them, against which OnSceneChange looks for changes.
    /// </summary>
    private UnitSetData m_PreUnitSetData = new();

    public static UnitSetController? self => GetInstance();

    public UnitSet unitSet => field ??= Owner.Get<UnitSet>();
    public UnitSetData unitSetData { get; private set; } = new();
    public int selectUnitIndex { get; set; } = None;
    public int selectStoneIndex { get; set; } = None;
    public int selectInventoryUnitId { get; set; } = None;
    public int selectInventoryStoneId { get; set; } = None;

    /// <summary>Null outside the party scene.</summary>
    public static UnitSetController? GetInstance() =>
        m_UnitSetEvent = m_UnitSetEvent.OrNull() ?? SceneObject.FindActive(UnitSet.ObjectName)?.TryGet<UnitSetController>();

    public void Activate()
    {
        Clear();
        m_PreUnitSetData = new()
        {
            unitCompareType = PlayerPrefsController.LoadUnitCompareType(),
            stoneCompareType = PlayerPrefsController.LoadStoneCompareType(),
        };
        // A separate copy is needed: with one shared record both fields would change together, and
        // OnSceneChange would never see a difference.
        unitSetData = m_PreUnitSetData with { };
        unitSet.Setup();
    }

    public void Clear() => selectUnitIndex = selectStoneIndex = selectInventoryUnitId = selectInventoryStoneId = None;

    public void ChangeState(UnitSetState.State next) => unitSet.unitSetState.SetState(next, true);

    public void ChangeDeck(int deckNo)
    {
        m_DeckChangeEvent.Invoke(deckNo);
        // Both flags are set, because a recommendation may have replaced units, stones or both.
        unitSetData.updateDeckUnit = unitSetData.updateDeckStone = true;
    }

    public void SelectPartyUnit(int index)
    {
        // Stored before the event and the state change, so that handlers and the new state can
        // read the slot.
        selectUnitIndex = index;
        m_PartyUnitSelectEvent.Invoke(index);
        ChangeState(UnitSetState.State.UnitSelect);
    }

    public void SelectInventoryUnit(int unitId)
    {
        selectInventoryUnitId = unitId;
        m_InventoryUnitSelectEvent.Invoke(unitId);
    }

    /// <summary>A unit that stands elsewhere in the deck changes places with the slot's.</summary>
    public void ChangeUnit()
    {
        if (selectInventoryUnitId < 0)
            return;
        var units = UnitManager.Instance;
        // Must run while the selected slot still holds its old unit. In a deck of 10, 20, 30 with
        // slot 0 selected and unit 30 chosen, slot 2 first gets 10 and slot 0 then gets 30, giving
        // 30, 20, 10.
        if (units.GetPartyUnitIndex(selectInventoryUnitId) is >= 0 and var formerSlot)
            units.ChangeDeckUnit(formerSlot, units.GetNowDeckUnitIds()[selectUnitIndex]);
        units.ChangeDeckUnit(selectUnitIndex, selectInventoryUnitId);
        unitSetData.updateDeckUnit = true;
        Finish(m_UnitChangeEvent);
    }

    public void SelectEquipStone(int index)
    {
        selectStoneIndex = index;
        m_EquipStoneSelectEvent.Invoke(index);
        ChangeState(UnitSetState.State.StoneSelect);
    }

    public void SelectInventoryStone(int stoneId)
    {
        selectInventoryStoneId = stoneId;
        m_InventoryStoneSelectEvent.Invoke(stoneId);
    }

    public void ChangeStone()
    {
        // With no stone chosen, nothing changes and the choice stays open.
        if (selectInventoryStoneId >= 0)
            PutStone(selectInventoryStoneId, m_StoneChangeEvent);
    }

    /// <summary>
    /// Stone id 0 stands for an empty slot, so no inventory choice is needed, only a selected slot.
    /// </summary>
    public void DetachStone() => PutStone(0, m_StoneDetachEvent);

    public void SelectCancel() => Finish(m_SelectCancelEvent);

    public void ChangeUnitCompareType()
    {
        // Only the record changes here; the preference is written later, in OnSceneChange.
        unitSetData.unitCompareType = (unitSetData.unitCompareType + 1).CalLimitLoop(0, (int)UnitCompare.Num);
        m_UnitCompareTypeEvent.Invoke(unitSetData.unitCompareType);
    }

    public void ChangeStoneCompareType()
    {
        unitSetData.stoneCompareType = (unitSetData.stoneCompareType + 1).CalLimitLoop(0, (int)StoneCompare.Num);
        m_StoneCompareTypeEvent.Invoke(unitSetData.stoneCompareType);
    }

    public void OnSceneChange()
    {
        // Only a comparison that differs from the loaded one is written. The loaded copy is not
        // updated, so a repeated call just writes the same value again.
        if (unitSetData.unitCompareType != m_PreUnitSetData.unitCompareType)
            PlayerPrefsController.SaveUnitCompareType(unitSetData.unitCompareType);
        if (unitSetData.stoneCompareType != m_PreUnitSetData.stoneCompareType)
            PlayerPrefsController.SaveStoneCompareType(unitSetData.stoneCompareType);
    }

    public bool IsUpdateDeck() => unitSetData.updateDeckUnit || unitSetData.updateDeckStone;

    // Being lifted off a pre-battle window is no scene change, so the changer's event would miss it.
    protected override void OnDisabled() => OnSceneChange();

    protected override void OnQuitting() => OnSceneChange();

    private void PutStone(int stoneId, GameEvent notification)
    {
        var units = UnitManager.Instance;
        // Padded first, or a slot past the end of a short array would be taken for the next free one.
        units.DeckStoneChange(units.GetDeckNo(), units.GetNowDeckStoneIds());
        StoneManager.Instance.ChangeNowDeckStoneIds(selectStoneIndex, stoneId);
        // Done before Finish, so that handlers of the event see effects that match the new stones.
        StoneManager.Instance.SetupNowDeckStoneEffect();
        unitSetData.updateDeckStone = true;
        Finish(notification);
    }

    private void Finish(GameEvent notification)
    {
        // The order matters: handlers may still read the selected slot and id, which Clear then
        // resets before Home is entered.
        notification.Invoke();
        Clear();
        ChangeState(UnitSetState.State.Home);
    }

    /// <summary>What the player has changed on this visit, and the comparisons in use.</summary>
    public sealed record UnitSetData
    {
        /// <summary>
        /// Edits in this class only ever set the flags; they start as false again when Activate
        /// builds a new record.
        /// </summary>
        public bool updateDeckUnit;
        public bool updateDeckStone;
        public int unitCompareType;
        public int stoneCompareType;
    }
}
