/*
 * Lists the units that pass a weapon filter and shows how many of them are obtained. Enabling the
 * page selects the first tab and takes over the back button; starting it hooks up taps, fills the
 * list and then registers for tab presses. Closing hides the page and gives the screen back to the
 * book's top menu.
 */
namespace Quenmoor.Client.Units;

/// <summary>The unit page of the book: every hero, in colour once obtained.</summary>
public sealed class BookUnitController : Component
{
    private const string Title = "ユニット図鑑";

    [Wired]
    public ScrollNodeEngine BaseScroll = null!;

    [Wired]
    public FilterList FilterListScript = null!;

    [Wired]
    public UnitInfo UnitInfoScript = null!;

    [Wired]
    public Label BookHaveText = null!;

    [Wired]
    public Label BookLimitText = null!;

    public void OnPressFilter(int filter) => List(filter, toTop: true);

    public void CallbackPressButton(FilterList.Type type) => OnPressFilter((int)type);

    public void OnPressUnit(IScrollNodeContentItem item) => UnitInfoScript.DispUnit(item.GetData<UnitManager.UnitData>());

    protected override void OnEnabled()
    {
        FilterListScript.OnPressButton(FilterListScript.GetFilterTabList()[0]);
        // Set on each enabling, because the header's back button is shared and another screen may
        // have given it a different action.
        BackBtn.GetInstance().SetAction(Close, Title);
    }

    protected override void OnStarted()
    {
        BaseScroll.SetTapAction(OnPressUnit);
        List((int)FilterList.Type.All, toTop: false);
        FilterListScript.SetDelegate(CallbackPressButton);
    }

    private void List(int filter, bool toTop)
    {
        var manager = UnitManager.Instance;
        List<UnitManager.UnitData> units =
        [
            .. manager.GetUnitFilter(manager.allUnitMDatas, UnitManager.UnitFilter.WapponType, filter)!.Values,
        ];
        BaseScroll.SetValue(units);
        BaseScroll.ReloadList(toTop);
        // Both numbers count the filtered list, not the whole book: with 10 units of a weapon, 3
        // of them obtained, they read 3 and 10.
        BookHaveText.Text = units.Count(unit => unit.gotFlg).ToString();
        BookLimitText.Text = units.Count.ToString();
    }

    private void Close()
    {
        Owner.SetActive(false);
        BookEngine.Instance.SetTopMenu();
    }
}
