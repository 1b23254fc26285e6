/*
 * Runs the screen on which units and stones are strengthened. Tapping a unit cell passes it to
 * m_State, while tapping a stone cell stores the stone and opens the stone window. The two check
 * marks control whether finished entries are filtered out, and the list is sorted again after a
 * check mark or a power-up changes. OnCreated builds m_State and sets the filters, so it must run
 * before Setup.
 */
namespace kvt;

/// <summary>The power-up screen: units gain levels for points, and stones for points and another stone.</summary>
public sealed class PowerUpEngine : GrowthEngine
{
    public const string CanvasName = "PowerUpCanvas";

    [Wired]
    public Toggle m_UnitCheck = null!;

    [Wired]
    public Toggle m_StoneCheck = null!;

    [Wired]
    public PowerUpUnit m_PowerUpUnit = null!;

    [Wired]
    public PowerUpStone m_PowerUpStone = null!;

    [Wired]
    public WindowControler m_StoneWindowController = null!;

    private PowerUpState m_State = null!;

    /// <summary>
    /// Null until a stone cell has been accepted by StoneButtonAction.
    /// </summary>
    public StoneManager.TStone selectedStoneData { get; set; } = null!;

    public override void Setup()
    {
        base.Setup();
        m_State.Start();
    }

    /// <summary>
    /// The flag is inverted: a checked toggle turns the filter off. It does not sort, so OnCreated
    /// can use it to set the first state.
    /// </summary>
    public void SetUnitCheckButton(bool on) => unitFindParam.filterLvMax = !on;

    public void SetStoneCheckButton(bool on) => stoneFindParam.filterMax = !on;

    public void OnClickUnitCheckMark(bool on)
    {
        SetUnitCheckButton(on);
        Sort(true);
    }

    public void OnClickStoneCheckMark(bool on)
    {
        SetStoneCheckButton(on);
        Sort(true);
    }

    public override void ButtonAction(ListUnitEngine cell) => m_State.Choose(cell, UISounds.WindowOpen);

    public override void StoneButtonAction(ListStoneEngine cell)
    {
        // Taps are dropped unless the screen is still selecting, so a second tap cannot replace
        // the stone while its window is open.
        if (!m_State.IsSelecting || !cell.CanExec)
            return;
        selectedStoneData = cell.GetStoneData();
        UISounds.Play(UISounds.WindowOpen);
        m_State.SetState(PowerUpState.StoneWindow, true);
        StoneInfoScript!.Disp(selectedStoneData);
    }

    public void OnUnitPowerup(UnitManager.UnitData unit) => Sort(true);

    public void OnStonePowerup()
    {
        Sort(true);
        // The stone comes from m_PowerUpStone, so the info panel shows the base stone held there
        // and not selectedStoneData.
        StoneInfoScript!.Disp(m_PowerUpStone.SelectedBaseTStone);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_State = new(this);
        SetUnitCheckButton(m_UnitCheck.IsOn);
        SetStoneCheckButton(m_StoneCheck.IsOn);
    }

    protected override void OnFrame() => m_State.Update();
}
