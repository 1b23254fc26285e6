/*
 * Keeps a sort window's choice in two sets: the now values, which change as the player taps, and
 * the committed ones. With IsSave, OnEnabled starts column and order from the stored ones; the
 * filters start from their committed copies. CloseWin commits and then runs the callback. ChoiceUp
 * and ChoiceDown skip this cycle and take effect at once.
 */
namespace Quenmoor.Client.Units;

/// <summary>Base of the sort windows. Column and order are stored; the filters last as long as the window.</summary>
public abstract class SortController : Component
{
    [Wired]
    public bool IsSave = true;

    private SortBtn? SortBtn;
    private Action? CallBack;
    private int sortCol;
    private int sortOrder;
    private int weaponFilter;
    private int shapeFilter;
    private bool isChangeFilter;

    /// <summary>The direction of a list's order.</summary>
    public enum SortOrderType
    {
        /// <summary>
        /// The number is what gets stored, so reordering these members would flip saved orders.
        /// </summary>
        Asc,
        Desc,
    }

    protected int nowSortCol { get; set; }
    protected int nowSortOrder { get; private set; }
    protected int nowWeaponFilter { get; private set; }
    protected int nowShapeFilter { get; private set; }

    public abstract int GetSaveSortCol();

    public abstract int GetSaveSortOrder();

    public abstract void SaveSortCol();

    public abstract void SaveSortOrder();

    public abstract void SetSortButtonView();

    public void SetupBtn(SortBtn sortBtn) => SortBtn = sortBtn;

    public void SetCallBack(Action action) => CallBack = action;

    public void ChoiceUp() => ChoiceOrder(SortOrderType.Asc);

    public void ChoiceDown() => ChoiceOrder(SortOrderType.Desc);

    public void SetRefineByWeapon(int weapon) => Refine(weapon, nowShapeFilter);

    /// <summary>Commits what was chosen in the window.</summary>
    public void CloseWin()
    {
        // A call to Refine counts as a change even if it picks the same filter again.
        if (sortCol == nowSortCol && sortOrder == nowSortOrder && !isChangeFilter)
            return;
        if (IsSave)
        {
            // Saved before the callback, so that a list sorted there reads the new choice through
            // the getters.
            SaveSortCol();
            SaveSortOrder();
        }
        // If the filter was 0 and the player picks 2, this makes 2 survive the next OnEnabled,
        // which copies weaponFilter back.
        StoreWeaponFilter();
        StoreShapeFilter();
        CallBack?.Invoke();
        SortBtn?.SetButtonText();
    }

    public void RestoreWeaponFilter() => nowWeaponFilter = weaponFilter;

    public void RestoreShapeFilter() => nowShapeFilter = shapeFilter;

    public void StoreWeaponFilter() => weaponFilter = nowWeaponFilter;

    public void StoreShapeFilter() => shapeFilter = nowShapeFilter;

    public void TabSEPlay() => UISounds.Play(UISounds.Tab);

    protected static void DispChoice(ReadOnlySpan<ButtonEx> buttons, int chosen)
    {
        // A chosen value outside the array matches no button, so all of them get true.
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].UseButtonToWait(i != chosen);
    }

    protected abstract void DispFilters();

    protected void Refine(int weapon, int shape)
    {
        (nowWeaponFilter, nowShapeFilter, isChangeFilter) = (weapon, shape, true);
        DispFilters();
    }

    protected override void OnEnabled()
    {
        if (IsSave)
        {
            sortCol = nowSortCol = GetSaveSortCol();
            sortOrder = nowSortOrder = GetSaveSortOrder();
        }
        (nowWeaponFilter, nowShapeFilter, isChangeFilter) = (weaponFilter, shapeFilter, false);
        DispFilters();
    }

    private void ChoiceOrder(SortOrderType order)
    {
        // Without a callback the tap changes nothing, not even the stored order.
        if (CallBack is null)
            return;
        nowSortOrder = (int)order;
        SaveSortOrder();
        CallBack();
    }
}
