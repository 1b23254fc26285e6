/*
 * Runs a list of unit cells on top of PickList. Prepare gives a cell its list kind and tap action,
 * and a change of the value button is passed to the present cells.
 */
namespace Quenmoor.Client.Units;

/// <summary>The recycling list of unit cells.</summary>
public sealed class ListUnitScrollEngine : PickList
{
    [Wired(Optional = true)]
    public ViewParamBtn? ViewParamBtnScript;

    [Wired]
    public ListTypes ListType;

    private Action<ListUnitEngine>? TapAction;

    public enum ListTypes
    {
        Sell,
        Evo,
        Rebirth,
        Powerup,
        GachaResult,
        UnitSelect,
        UnitList,
        PornList,
        Rebirth_Material,
        UnitChange,
    }

    /// <summary>
    /// The numbers matter: the button callback and the saved display setting are both cast to this
    /// type, so 0 has to stay Lv and 5 Total.
    /// </summary>
    public enum ValueType
    {
        Lv,
        Atk,
        Hp,
        Def,
        Spd,
        Total,
    }

    /// <summary>Reaches each cell when it is next filled.</summary>
    public void SetTapAction(Action<ListUnitEngine>? action) => TapAction = action;

    public void SetListType(ListTypes type) => ListType = type;

    public override void ResetSellPointer(int number)
    {
        selectList.Clear();
        base.ResetSellPointer(number);
    }

    public void SetUnitType(ValueType type)
    {
        // Reaches the cells that exist now; one filled later reads the saved setting instead.
        foreach (var cell in Cells<ListUnitScrollContentItem>())
            cell.SetUnitType(type);
    }

    public void CallbackSortButton(int type) => SetUnitType((ValueType)type);

    protected override void OnStarted() => ViewParamBtnScript?.SetDelegateChange(CallbackSortButton);

    protected override void Prepare(SceneObject cell)
    {
        var item = cell.Get<ListUnitScrollContentItem>();
        item.SetListType(ListType);
        // While no action is set, a cell keeps the one it already has.
        if (TapAction is not null)
            item.SetTapAction(TapAction);
    }
}
