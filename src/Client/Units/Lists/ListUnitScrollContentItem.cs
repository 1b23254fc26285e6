/*
 * Connects a PickList entry to a unit cell: Setup wraps the entry's UnitData in the parameter for
 * ListType and hands it to the ListUnitEngine, to which the other calls are forwarded. SetListType
 * must come before Setup, which reads the kind.
 */
namespace Quenmoor.Client.Units;

/// <summary>Binds a unit cell to its entry of a list.</summary>
public sealed class ListUnitScrollContentItem : PickListItem
{
    [Wired]
    public ListUnitEngine ListUnitEngineScript = null!;

    /// <summary>
    /// Sell, the enum's zero value, until SetListType is called.
    /// </summary>
    private ListUnitScrollEngine.ListTypes ListType;

    /// <summary>
    /// Read from the cell itself, so it needs an earlier Setup.
    /// </summary>
    public override int ShownId => ListUnitEngineScript.GetUnitData().id;

    public override void Setup() =>
        ListUnitEngineScript.SetUnitParamater(ListUnitEngine.Create(ListType, GetData<UnitManager.UnitData>()));

    public void SetListType(ListUnitScrollEngine.ListTypes type) => ListType = type;

    public void SetTapAction(Action<ListUnitEngine> action) => ListUnitEngineScript.SetTapAction(action);

    public void SetUnitType(ListUnitScrollEngine.ValueType type) => ListUnitEngineScript.SetDispType(type);

    public override void SetCursor(bool on) => ListUnitEngineScript.SetCursol(on);

    public override void SetSelectNumber(int number) => ListUnitEngineScript.SetSelectNumber(number);

    public void UnselectNumber() => SetSelectNumber(SelectIcon.NoNumber);

    public bool IsSelected() => ListUnitEngineScript.IsSelected();
}
