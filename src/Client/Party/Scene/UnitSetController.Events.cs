/*
 * Declares the events of the party screen and lets panes subscribe through static methods, without
 * holding a reference to the controller. Each method goes through self, which finds the controller
 * or gives null; a handler offered too early is dropped, not queued, so a pane has to subscribe
 * once the controller can be found. The events are raised by the methods that select, edit and
 * cancel, which settles what a handler can read at that moment.
 */
namespace Quenmoor.Client.Party;

// Outside the party scene, adding or removing a handler does nothing.
public sealed partial class UnitSetController
{
    /// <summary>
    /// Carries the deck number. ChangeDeck raises it before it sets the update flags.
    /// </summary>
    private readonly GameEvent<int> m_DeckChangeEvent = new();
    /// <summary>
    /// Carries the slot index, raised when selectUnitIndex is set but before the state changes.
    /// </summary>
    private readonly GameEvent<int> m_PartyUnitSelectEvent = new();
    private readonly GameEvent<int> m_InventoryUnitSelectEvent = new();
    /// <summary>
    /// Raised after the deck has changed and before the selection is cleared, so handlers can still
    /// read the slot and the unit id.
    /// </summary>
    private readonly GameEvent m_UnitChangeEvent = new();
    /// <summary>
    /// Carries the new comparison, which unitSetData already holds by then.
    /// </summary>
    private readonly GameEvent<int> m_UnitCompareTypeEvent = new();
    private readonly GameEvent<int> m_EquipStoneSelectEvent = new();
    private readonly GameEvent<int> m_InventoryStoneSelectEvent = new();
    /// <summary>
    /// Raised when the deck and its stone effects are up to date, with the selection still in
    /// place.
    /// </summary>
    private readonly GameEvent m_StoneChangeEvent = new();
    /// <summary>
    /// Follows the same path as a stone change, but with stone id 0.
    /// </summary>
    private readonly GameEvent m_StoneDetachEvent = new();
    private readonly GameEvent<int> m_StoneCompareTypeEvent = new();
    /// <summary>
    /// Raised with the decks untouched and the selection not yet cleared.
    /// </summary>
    private readonly GameEvent m_SelectCancelEvent = new();

    public static void AddDeckChangeEvent(Action<int> handler) => self?.m_DeckChangeEvent.AddListener(handler);

    /// <summary>
    /// A pane torn down after the controller finds self null, and the call is skipped.
    /// </summary>
    public static void DelDeckChangeEvent(Action<int> handler) => self?.m_DeckChangeEvent.RemoveListener(handler);

    public static void AddPartyUnitSelectEvent(Action<int> handler) => self?.m_PartyUnitSelectEvent.AddListener(handler);

    public static void DelPartyUnitSelectEvent(Action<int> handler) => self?.m_PartyUnitSelectEvent.RemoveListener(handler);

    public static void AddInventoryUnitSelectEvent(Action<int> handler) => self?.m_InventoryUnitSelectEvent.AddListener(handler);

    public static void DelInventoryUnitSelectEvent(Action<int> handler) =>
        self?.m_InventoryUnitSelectEvent.RemoveListener(handler);

    public static void AddUnitChangeEvent(Action handler) => self?.m_UnitChangeEvent.AddListener(handler);

    public static void DelUnitChangeEvent(Action handler) => self?.m_UnitChangeEvent.RemoveListener(handler);

    public static void AddUnitCompareTypeEvent(Action<int> handler) => self?.m_UnitCompareTypeEvent.AddListener(handler);

    public static void DelUnitCompareTypeEvent(Action<int> handler) => self?.m_UnitCompareTypeEvent.RemoveListener(handler);

    public static void AddEquipStoneSelectEvent(Action<int> handler) => self?.m_EquipStoneSelectEvent.AddListener(handler);

    public static void DelEquipStoneSelectEvent(Action<int> handler) => self?.m_EquipStoneSelectEvent.RemoveListener(handler);

    public static void AddInventoryStoneSelectEvent(Action<int> handler) =>
        self?.m_InventoryStoneSelectEvent.AddListener(handler);

    public static void DelInventoryStoneSelectEvent(Action<int> handler) =>
        self?.m_InventoryStoneSelectEvent.RemoveListener(handler);

    public static void AddStoneChangeEvent(Action handler) => self?.m_StoneChangeEvent.AddListener(handler);

    public static void DelStoneChangeEvent(Action handler) => self?.m_StoneChangeEvent.RemoveListener(handler);

    public static void AddStoneDetachEvent(Action handler) => self?.m_StoneDetachEvent.AddListener(handler);

    public static void DelStoneDetachEvent(Action handler) => self?.m_StoneDetachEvent.RemoveListener(handler);

    public static void AddStoneCompareTypeEvent(Action<int> handler) => self?.m_StoneCompareTypeEvent.AddListener(handler);

    public static void DelStoneCompareTypeEvent(Action<int> handler) => self?.m_StoneCompareTypeEvent.RemoveListener(handler);

    public static void AddSelectCancelEvent(Action handler) => self?.m_SelectCancelEvent.AddListener(handler);

    public static void DelSelectCancelEvent(Action handler) => self?.m_SelectCancelEvent.RemoveListener(handler);
}
