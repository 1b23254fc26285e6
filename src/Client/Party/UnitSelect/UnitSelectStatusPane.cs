/*
 * Holds the slot's unit and the picked unit, and lets a state machine decide which view compares
 * them. Setup reads the slot's unit from the current deck and opens the view chosen in the unit
 * set data. From then on, events from UnitSetController change the view or the picked unit, and
 * OnFrame drives the machine.
 */
namespace Quenmoor.Client.Party;

/// <summary>Compares the slot's unit with the picked one, in one of four views.</summary>
public sealed partial class UnitSelectStatusPane : Component
{
    [Wired]
    public Label m_TotalPower = null!;

    /// <summary>The text of the button that cycles the views.</summary>
    [Wired]
    public Label m_ChangeButton = null!;

    [Wired]
    public PartyStatusComparePane m_ComparePartyStatus = null!;

    [Wired]
    public UnitStatusPane m_BeforeUnitStatus = null!;

    [Wired]
    public UnitStatusPane m_AfterUnitStatus = null!;

    [Wired]
    public UnitStatusComparePane m_CompareUnitStatus = null!;

    [Wired]
    public SceneObject m_CompareUnitSkill = null!;

    [Wired]
    public UnitStatusPane m_BeforeUnitSkill = null!;

    [Wired]
    public UnitStatusPane m_AfterUnitSkill = null!;

    [Wired]
    public SceneObject m_ComparePawnSkill = null!;

    [Wired]
    public UnitStatusPane m_BeforeUnitPawnAndLeaderSkill = null!;

    [Wired]
    public UnitStatusPane m_AfterUnitPawnAndLeaderSkill = null!;

    /// <summary>
    /// Both units may be null: selectUnitData stays so after Setup until a unit is picked, and the
    /// views accept that.
    /// </summary>
    public UnitManager.UnitData? partyUnitData { get; private set; }
    public UnitManager.UnitData? selectUnitData { get; private set; }
    public int partyUnitIndex { get; private set; }
    public int selectUnitId { get; private set; }

    /// <summary>
    /// Made on first use, because it needs this pane as its target.
    /// </summary>
    private UnitSelectStatusPaneState m_State => field ??= new(this);

    /// <summary>
    /// Clears only the data; the view on screen is not redrawn.
    /// </summary>
    public void Init() => (partyUnitData, selectUnitData, partyUnitIndex, selectUnitId) = (null, null, 0, 0);

    public void Setup(UnitSet unitSet)
    {
        var units = UnitManager.Instance;
        // Must come before the slot is read, as it resets partyUnitIndex to 0.
        Init();
        partyUnitIndex = unitSet.unitSetEvent.selectUnitIndex;
        m_TotalPower.Text = units.CalcTotalPower().ToString();
        partyUnitData = units.GetUnitData(units.GetNowDeckUnitIds()[partyUnitIndex]);
        ChangeState(unitSet.unitSetEvent.unitSetData.unitCompareType);
        // Runs the machine once here instead of leaving it to the next OnFrame. The slot's unit is
        // already set by now, which matters because entering a view draws it.
        m_State.Update();
    }

    public void ChangeState(int compareType) => m_State.SetState(compareType, true);

    public void OnChangeCompareType(int compareType) => ChangeState(compareType);

    /// <summary>
    /// Stores the unit first, then redraws only the current view, which reads it back from the
    /// pane. The other views catch up when they are entered.
    /// </summary>
    public void OnSelectUnit(int unitId)
    {
        (selectUnitId, selectUnitData) = (unitId, UnitManager.Instance.GetUnitData(unitId));
        (m_State.GetStateEntity() as CompareUnitState)?.OnSelectUnit(this);
    }

    protected override void OnCreated()
    {
        // Hides all four views, since a state turns on only its own and would not hide one left
        // visible in the scene.
        foreach (
            var view in (SceneObject[])
                [m_ComparePartyStatus.Owner, m_CompareUnitStatus.Owner, m_CompareUnitSkill, m_ComparePawnSkill]
        )
            view.SetActive(false);
    }

    protected override void OnEnabled()
    {
        // Paired with OnDisabled, so the pane hears events only while it is enabled.
        UnitSetController.AddUnitCompareTypeEvent(OnChangeCompareType);
        UnitSetController.AddInventoryUnitSelectEvent(OnSelectUnit);
    }

    protected override void OnDisabled()
    {
        UnitSetController.DelUnitCompareTypeEvent(OnChangeCompareType);
        UnitSetController.DelInventoryUnitSelectEvent(OnSelectUnit);
    }

    protected override void OnFrame() => m_State.Update();

    private void DispPair(UnitStatusPane before, UnitStatusPane after)
    {
        before.Setup(partyUnitData);
        after.Setup(selectUnitData);
    }
}
