namespace Quenmoor.Client.Units;

/// <summary>What the unit and stone lists share: a cursor on at most one cell, and numbers on the chosen ones.</summary>
public abstract class PickList : ScrollNodeEngine
{
    public const int CURSOR_OFF = -1;

    protected PickList()
    {
        SetEventUpdateScrollContentItem(CallbackUpdateScrollContentItem);
        SetEventLateUpdateScrollContentItem(UpdateSellPointer);
    }

    public int CursolScNum { get; private set; } = CURSOR_OFF;

    /// <summary>The chosen ids in order; the owner's own list, which it keeps changing.</summary>
    protected List<int> selectList { get; private set; } = [];

    public void SetCursol(int index)
    {
        if (index == CursolScNum)
            return;
        CursolOff();
        if (CellAt(index) is not { } cell)
            return;
        cell.SetCursor(true);
        CursolScNum = index;
    }

    public void CursolOff()
    {
        CellAt(CursolScNum)?.SetCursor(false);
        CursolScNum = CURSOR_OFF;
    }

    public void ReloadList()
    {
        CursolOff();
        ReloadList(false);
    }

    public void SetSellPointer(List<int> ids) => selectList = ids;

    public void UpdateAllSellPointer()
    {
        foreach (var cell in Cells<PickListItem>())
            Number(cell);
    }

    public virtual void ResetSellPointer(int number)
    {
        foreach (var cell in Cells<PickListItem>())
            cell.SetSelectNumber(number);
    }

    /// <summary>Hands the list's kind and tap action to a cell that is about to be filled.</summary>
    protected abstract void Prepare(SceneObject cell);

    protected IEnumerable<T> Cells<T>() => GetScrollNodeContentItems().Values.Distinct().OfType<T>();

    // A cell that has scrolled away is still filed under its old index.
    private PickListItem? CellAt(int index) =>
        GetScrollNodeContentItem<PickListItem>(index) is { } cell && cell.Index == index ? cell : null;

    private void CallbackUpdateScrollContentItem(int index, SceneObject cell)
    {
        Prepare(cell);
        cell.Get<PickListItem>().SetCursor(index == CursolScNum);
    }

    private void UpdateSellPointer(int index, SceneObject cell) => Number(cell.Get<PickListItem>());

    private void Number(PickListItem cell) =>
        cell.SetSelectNumber(selectList.IndexOf(cell.ShownId) is >= 0 and var place ? place + 1 : SelectIcon.NoNumber);
}
