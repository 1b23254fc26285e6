/*
 * Sorts and filters units for the lists and marks the chosen buttons in the window. The column
 * methods only set nowSortCol; the base class saves it in CloseWin. With IsSave, column and order
 * live in the player preferences, otherwise in the now values, and GetSortUnit reads them through
 * the same two getters either way.
 */
using static Quenmoor.Client.Units.UnitManager;

namespace Quenmoor.Client.Units;

/// <summary>The sort and filter window of the unit lists.</summary>
public sealed class SortUnitController : SortController
{
    [Wired]
    public ButtonEx GetSortBtnObj = null!;

    [Wired]
    public ButtonEx PowSortBtnObj = null!;

    [Wired]
    public ButtonEx HpSortBtnObj = null!;

    [Wired]
    public ButtonEx AtkSortBtnObj = null!;

    [Wired]
    public ButtonEx DefSortBtnObj = null!;

    [Wired]
    public ButtonEx RareSortBtnObj = null!;

    [Wired]
    public ButtonEx LvSortBtnObj = null!;

    [Wired]
    public ButtonEx SpdSortBtnObj = null!;

    /// <summary>By filter value.</summary>
    [Wired]
    public ButtonEx[] WeaponBtn = [];

    /// <param name="units">Every owned unit when none are given.</param>
    public List<UnitData> GetSortUnit(OrderedDictionary<int, UnitData>? units = null)
    {
        // With IsSave this uses the stored column, so a column tapped in the window reaches the
        // list only after CloseWin.
        var sorted = UnitManager.Instance.GetUnitForSort(
            units ?? UnitManager.Instance.unitDatas,
            (UnitSort)GetSaveSortCol(),
            (SortOrderType)GetSaveSortOrder()
        )!;
        // The sorted units go into a new dictionary for the filter, which takes the current weapon
        // filter, not a stored one.
        return [.. UnitManager.Instance.GetUnitFilter(new(sorted), UnitFilter.WapponType, nowWeaponFilter)!.Values];
    }

    public void ChoiceGet() => Choose(UnitSort.Id);

    public void ChoiceTotal() => Choose(UnitSort.Total);

    public void ChoiceHp() => Choose(UnitSort.Hp);

    public void ChoiceAtk() => Choose(UnitSort.Atk);

    public void ChoiceDef() => Choose(UnitSort.Def);

    public void ChoiceRare() => Choose(UnitSort.Rare);

    public void ChoiceLv() => Choose(UnitSort.Lv);

    public void ChoiceSpd() => Choose(UnitSort.Spd);

    public override void SetSortButtonView()
    {
        // A column outside Id to Spd has no button here, so the marks and nowSortCol stay as they
        // are.
        if ((UnitSort)GetSaveSortCol() is >= UnitSort.Id and <= UnitSort.Spd and var column)
            Choose(column);
    }

    public override int GetSaveSortCol() => IsSave ? PlayerPrefsController.LoadSortUnitType() : nowSortCol;

    public override int GetSaveSortOrder() => IsSave ? PlayerPrefsController.LoadSortUnitOrder() : nowSortOrder;

    public override void SaveSortCol() => PlayerPrefsController.SaveSortUnitType(nowSortCol);

    public override void SaveSortOrder() => PlayerPrefsController.SaveSortUnitOrder(nowSortOrder);

    protected override void DispFilters() => DispChoice(WeaponBtn, nowWeaponFilter);

    private void Choose(UnitSort column)
    {
        nowSortCol = (int)column;
        // nowSortCol serves as an index, so the buttons must stand in the order of the UnitSort
        // values: 2 picks HpSortBtnObj.
        DispChoice(
            [
                GetSortBtnObj,
                PowSortBtnObj,
                HpSortBtnObj,
                AtkSortBtnObj,
                DefSortBtnObj,
                RareSortBtnObj,
                LvSortBtnObj,
                SpdSortBtnObj,
            ],
            nowSortCol
        );
    }
}
