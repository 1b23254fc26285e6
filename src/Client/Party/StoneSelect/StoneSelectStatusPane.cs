/*
 * Holds the slot's stone and the picked stone, and lets a state machine decide which of two views
 * shows them. Setup reads the slot from the screen's event data, clears the pick and enters the
 * stored view. While enabled, the pane hears of new picks and view changes through
 * UnitSetController. A pick is stored first and then passed to the current state, which draws it
 * through DispPair.
 */
namespace Quenmoor.Client.Party;

/// <summary>Compares the slot's stone with the picked one, in one of two views.</summary>
public sealed partial class StoneSelectStatusPane : Component
{
    /// <summary>The text of the button that cycles the views.</summary>
    [Wired]
    public Label m_ChangeButton = null!;

    [Wired]
    public SceneObject m_CompareStoneStatus = null!;

    [Wired]
    public StoneStatusPane m_BeforeStoneStatusPane = null!;

    [Wired]
    public StoneStatusPane m_AfterStoneStatusPane = null!;

    [Wired]
    public SceneObject m_ComparePartyStatus = null!;

    [Wired]
    public StoneStatusPane m_BeforeStonePartyStatusPane = null!;

    [Wired]
    public StoneStatusPane m_AfterStonePartyStatusPane = null!;

    [Wired]
    public PartyStatusComparePane m_PartyStatusComparePane = null!;

    public StoneManager.TStone? equipStoneData { get; private set; }
    public StoneManager.TStone? selectStoneData { get; private set; }
    public int equipStoneIndex { get; private set; }
    public int selectStoneId { get; private set; }

    /// <summary>
    /// Built on first use, because a field initializer could not pass this to the machine.
    /// </summary>
    private StoneSelectStatusPaneState m_State => field ??= new(this);

    public void Init() => (equipStoneData, selectStoneData, equipStoneIndex, selectStoneId) = (null, null, 0, 0);

    public void Setup(UnitSet unitSet)
    {
        // The last pick is cleared here, so the "after" side starts out empty for the new slot.
        Init();
        equipStoneIndex = unitSet.unitSetEvent.selectStoneIndex;
        equipStoneData = StoneManager.Instance.GetNowDeckStone(equipStoneIndex);
        // The state fills its view from the stones on entry, so both must be set before the
        // change.
        ChangeState(unitSet.unitSetEvent.unitSetData.stoneCompareType);
        m_State.Update();
    }

    /// <summary>
    /// The number must be that of StoneStatus or PartyStatus, as CreateState knows no other.
    /// </summary>
    public void ChangeState(int compareType) => m_State.SetState(compareType, true);

    public void OnChangeCompareType(int compareType) => ChangeState(compareType);

    /// <summary>
    /// With no comparison state in place yet, the cast gives null and the pick is only stored; the
    /// state shows it when entered.
    /// </summary>
    public void OnSelectStone(int stoneId)
    {
        (selectStoneId, selectStoneData) = (stoneId, StoneManager.Instance.GetTStone(stoneId));
        (m_State.GetStateEntity() as CompareStoneState)?.OnSelectStone(this);
    }

    protected override void OnCreated()
    {
        // Both views start hidden, since a state shows only its own and hides it when left.
        m_CompareStoneStatus.SetActive(false);
        m_ComparePartyStatus.SetActive(false);
    }

    protected override void OnEnabled()
    {
        UnitSetController.AddStoneCompareTypeEvent(OnChangeCompareType);
        UnitSetController.AddInventoryStoneSelectEvent(OnSelectStone);
    }

    protected override void OnDisabled()
    {
        UnitSetController.DelStoneCompareTypeEvent(OnChangeCompareType);
        UnitSetController.DelInventoryStoneSelectEvent(OnSelectStone);
    }

    protected override void OnFrame() => m_State.Update();

    private void DispPair(StoneStatusPane before, StoneStatusPane after)
    {
        before.Disp(equipStoneData);
        after.Disp(selectStoneData);
    }
}
