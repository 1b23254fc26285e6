/*
 * Connects a list cell to its stone display: Setup wraps the entry's stone in the parameter for
 * the list type and hands it to ListStoneEngine, to which the other methods forward. SetListType
 * must come before Setup, which alone reads the type.
 */
namespace Quenmoor.Client.Party;

/// <summary>Binds a stone cell to its entry of a list.</summary>
public sealed class ListStoneScrollContentItem : PickListItem
{
    [Wired]
    public ListStoneEngine ListStoneEngineScript = null!;

    /// <summary>
    /// Counts as Sell, the enum's zero value, until SetListType is called.
    /// </summary>
    private ListStoneScrollEngine.ListTypes ListType;

    public override int ShownId => ListStoneEngineScript.GetStoneData().id;

    public override void Setup() =>
        ListStoneEngineScript.SetStoneParamater(ListStoneEngine.Create(ListType, GetData<StoneManager.TStone>()));

    public void SetListType(ListStoneScrollEngine.ListTypes type) => ListType = type;

    public void SetTapAction(Action<ListStoneEngine> action) => ListStoneEngineScript.SetTapAction(action);

    public void SetDispType(ListStoneScrollEngine.ValueType type) => ListStoneEngineScript.SetDispType(type);

    public override void SetCursor(bool on) => ListStoneEngineScript.SetCursol(on);

    public override void SetSelectNumber(int number) => ListStoneEngineScript.SetSelectNumber(number);
}
