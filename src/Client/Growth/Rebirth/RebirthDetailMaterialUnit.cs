/*
 * Lists the units found by the target's base id and tracks which are marked as material. A tap
 * toggles the unit in SelectedIdList, redraws the marks and tells the window, which keeps a
 * matching list in its ConsumeData and reads GetExp for its preview.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The list of a unit's kin, which a rebirth may use up.</summary>
public sealed class RebirthDetailMaterialUnit : SingletonComponent<RebirthDetailMaterialUnit>
{
    [Wired]
    public RebirthDetailWindow OwnScript = null!;

    [Wired]
    public SceneObject UnitUnMaterialObj = null!;

    [Wired]
    public SceneObject UnitMaterialObj = null!;

    [Wired]
    public ListUnitScrollEngine rebirthSelectScroll = null!;

    private readonly List<int> SelectedIdList = [];

    public void Setup(UnitManager.UnitData target)
    {
        OnCleanSelected();
        var kin = UnitManager.Instance.FindUnitdataList(new() { baseId = target.baseId, ndId = target.id });
        UnitMaterialObj.SetActive(kin.Count > 0);
        UnitUnMaterialObj.SetActive(kin.Count == 0);
        if (kin.Count == 0)
            return;
        rebirthSelectScroll.SetValue(kin);
        rebirthSelectScroll.SetTapAction(ButtonAction);
        rebirthSelectScroll.ReloadList();
    }

    public void OnCleanSelected() => SelectedIdList.Clear();

    /// <summary>
    /// A marked id that no longer resolves to a unit adds nothing.
    /// </summary>
    public int GetExp() => SelectedIdList.Sum(id => UnitManager.Instance.GetUnitData(id)?.rebirthMaxExp ?? 0);

    public void ButtonAction(ListUnitEngine cell)
    {
        // At the maximum, a tap is accepted only on a marked unit, so that the choice can still be
        // reduced.
        if (!cell.CanExec || (OwnScript.IsExpMax() && !cell.IsSelected()))
            return;
        var unit = cell.GetUnitData();
        // Remove returns false for an unmarked id, which makes this a toggle. It must come before
        // OnPressButtonByUnit, because the window then sums GetExp over this list.
        if (!SelectedIdList.Remove(unit.id))
            SelectedIdList.Add(unit.id);
        rebirthSelectScroll.SetSellPointer(SelectedIdList);
        rebirthSelectScroll.UpdateAllSellPointer();
        OwnScript.OnPressButtonByUnit(unit);
        UISounds.Play(UISounds.MiniPush);
    }

    protected override void OnDisabled() => OnCleanSelected();
}
