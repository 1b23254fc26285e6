/*
 * Sorts stones by one column and direction, then narrows them by weapon and shape. The Choice
 * methods change only nowSortCol and the highlighted button; SaveSortCol and SaveSortOrder write
 * the current values to the preferences. IsSave decides whether sorting reads those preferences or
 * the current values.
 */
using static Quenmoor.Client.Party.StoneManager;

namespace Quenmoor.Client.Party;

/// <summary>The sort and filter window of the stone lists.</summary>
public sealed class SortStoneController : SortController
{
    [Wired]
    public ButtonEx GetSortBtnObj = null!;

    [Wired]
    public ButtonEx RareSortBtnObj = null!;

    [Wired]
    public ButtonEx LvSortBtnObj = null!;

    /// <summary>By filter value.</summary>
    [Wired]
    public ButtonEx[] WeaponBtn = [];

    /// <summary>By filter value.</summary>
    [Wired]
    public ButtonEx[] ShapeBtn = [];

    /// <param name="stones">Every owned stone when none are given.</param>
    public List<TStone> GetSortStone(OrderedDictionary<int, TStone>? stones = null)
    {
        var sorted = StoneManager.Instance.GetStoneSort(
            stones ?? StoneManager.Instance.tStone,
            (StoneSort)GetSaveSortCol(),
            (SortOrderType)GetSaveSortOrder()
        )!;
        // The shape filter works on the result of the weapon filter, so a stone has to pass both.
        var ofWeapon = StoneManager.Instance.GetStoneFilter(new(sorted), StoneFilter.WapponType, nowWeaponFilter)!;
        return [.. StoneManager.Instance.GetStoneFilter(ofWeapon, StoneFilter.Shape, nowShapeFilter)!.Values];
    }

    public void ChoiceGet() => Choose(StoneSort.Id);

    public void ChoiceRare() => Choose(StoneSort.Rare);

    public void ChoiceLv() => Choose(StoneSort.Lv);

    /// <summary>
    /// Carries the current weapon filter along, so only the shape changes.
    /// </summary>
    public void SetRefineByShape(int shape) => Refine(nowWeaponFilter, shape);

    public override void SetSortButtonView()
    {
        // Copies the effective column back into nowSortCol, so the highlighted button and the
        // sorting agree. Any order other than Desc counts as ascending.
        Choose((StoneSort)GetSaveSortCol());
        if (GetSaveSortOrder() == (int)SortOrderType.Desc)
            ChoiceDown();
        else
            ChoiceUp();
    }

    /// <summary>
    /// While IsSave is true, a new choice has no effect here until SaveSortCol has stored it.
    /// </summary>
    public override int GetSaveSortCol() => IsSave ? PlayerPrefsController.LoadSortStoneType() : nowSortCol;

    public override int GetSaveSortOrder() => IsSave ? PlayerPrefsController.LoadSortStoneOrder() : nowSortOrder;

    public override void SaveSortCol() => PlayerPrefsController.SaveSortStoneType(nowSortCol);

    public override void SaveSortOrder() => PlayerPrefsController.SaveSortStoneOrder(nowSortOrder);

    protected override void DispFilters()
    {
        DispChoice(WeaponBtn, nowWeaponFilter);
        DispChoice(ShapeBtn, nowShapeFilter);
    }

    private void Choose(StoneSort column)
    {
        nowSortCol = (int)column;
        // The column number picks the button, so this array has to follow the order of StoneSort.
        DispChoice([GetSortBtnObj, RareSortBtnObj, LvSortBtnObj], nowSortCol);
    }
}
