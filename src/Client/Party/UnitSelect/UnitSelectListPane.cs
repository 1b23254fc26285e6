/*
 * Shows the player's units in the order given by the sort controller and reports the one that is
 * tapped. Setup wires the callbacks and fills the list; after that, each change of sorting runs
 * SortUnit again, and each tap ends in SelectUnit, which raises m_OnUnitSelectEvent.
 */
namespace Quenmoor.Client.Party;

/// <summary>The list from which a unit is picked for a slot.</summary>
public sealed class UnitSelectListPane : Component
{
    [Wired]
    public Label m_UnitNum = null!;

    [Wired]
    public Label m_UnitMax = null!;

    [Wired]
    public ListUnitScrollEngine m_ListUnitScroll = null!;

    [Wired]
    public SortUnitController m_SortUnitController = null!;

    [Wired]
    public ButtonEx m_ChangeButton = null!;

    [Wired]
    public GameEvent<int> m_OnUnitSelectEvent = new();

    /// <summary>
    /// The same list that the scroll engine was last given, so an index found here is also the
    /// cell's index there.
    /// </summary>
    private List<UnitManager.UnitData> m_UnitDatas = [];

    public void Setup()
    {
        m_SortUnitController.SetCallBack(() => SortUnit(true));
        m_ListUnitScroll.SetTapAction(SelectUnit);
        SortUnit(true);
        // Nothing is picked yet, so the button stays off until SelectUnit.
        m_ChangeButton.SetEnable(false);
    }

    public List<UnitManager.UnitData> GetSortUnit()
    {
        m_UnitNum.Text = UnitManager.Instance.GetUnitNum().ToString();
        m_UnitMax.Text = UserManager.Instance.GetUnitMax().ToString();
        return m_SortUnitController.GetSortUnit();
    }

    public void SortUnit(bool doReload)
    {
        m_ListUnitScroll.SetValue(m_UnitDatas = GetSortUnit());
        if (doReload)
            m_ListUnitScroll.ReloadList();
    }

    public void SelectUnit(ListUnitEngine cell) => SelectUnit(cell.GetUnitData().id);

    public void SelectUnit(int unitId)
    {
        // The index is -1 when the current list lacks the unit.
        m_ListUnitScroll.SetCursol(m_UnitDatas.IndexOf(UnitManager.Instance.unitDatas[unitId]));
        UISounds.Play(UISounds.MiniPush);
        m_ChangeButton.SetEnable(true);
        m_OnUnitSelectEvent.Invoke(unitId);
    }
}
