/*
 * Gives each cell its list type and tap action in Prepare, and passes a change of display type
 * straight to the cells it holds.
 */
namespace Quenmoor.Client.Party;

/// <summary>The recycling list of stone cells.</summary>
public sealed class ListStoneScrollEngine : PickList
{
    [Wired]
    public ListTypes ListType;

    private Action<ListStoneEngine>? TapAction;

    public enum ListTypes
    {
        Sell,
        Powerup,
        UnitList,
        PowerupHave,
    }

    public enum ValueType
    {
        Lv,
    }

    /// <summary>Reaches each cell when it is next filled.</summary>
    public void SetTapAction(Action<ListStoneEngine>? action) => TapAction = action;

    public void SetListType(ListTypes type) => ListType = type;

    public void SetDispType(int type)
    {
        // The choice is not stored: a cell filled later shows Lv again, because
        // ListStoneEngine.CommonDisp sets that on each fill.
        foreach (var cell in Cells<ListStoneScrollContentItem>())
            cell.SetDispType((ValueType)type);
    }

    public void CallbackSortButton(int type) => SetDispType(type);

    protected override void Prepare(SceneObject cell)
    {
        var item = cell.Get<ListStoneScrollContentItem>();
        item.SetListType(ListType);
        // With no action set here, a cell keeps the one it has.
        if (TapAction is not null)
            item.SetTapAction(TapAction);
    }
}
