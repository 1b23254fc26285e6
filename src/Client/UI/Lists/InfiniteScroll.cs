namespace Quenmoor.Client.UI;

/// <summary>
/// Shows any number of entries with a fixed set of cells, by moving the row that scrolls out at one end to the other.
/// It sits on a scroll view's content, and needs whole rows of cells: two more than the view shows.
/// </summary>
public sealed class InfiniteScroll : Component
{
    private const int RowsKeptBehind = 2;

    /// <summary>The template cell.</summary>
    [Wired]
    public SceneObject m_ItemBase = null!;

    [Wired]
    public int m_instantateItemCount = 9;

    [Wired]
    public int m_itemColumn = 1;

    /// <summary>The first cell's offset from the top left; Y is negative downwards.</summary>
    [Wired]
    public Vector2 m_Padding;

    /// <summary>The pitch of the cells; the template's size when left at zero.</summary>
    [Wired]
    public Vector2 m_Size;

    [Wired]
    public Direction direction;

    private readonly List<SceneObject> m_itemList = [];
    private int firstRow;

    public enum Direction
    {
        Vertical,
        Horizontal,
    }

    /// <summary>A cell must now show a data index, which may lie outside the data.</summary>
    public event Action<int, SceneObject>? onUpdateItem;

    /// <summary>The cells in display order.</summary>
    public IReadOnlyList<SceneObject> Cells => m_itemList;

    /// <summary>The data index of the first cell.</summary>
    public int currentItemNo => firstRow * ItemColumn;

    public int ItemColumn => Math.Max(m_itemColumn, 1);
    public Vector2 Padding => m_Padding;
    public Vector2 Size => m_Size is { X: not 0, Y: not 0 } ? m_Size : m_ItemBase.Size;
    public bool IsHorizontal => direction == Direction.Horizontal;

    /// <summary>The pitch of the rows along the scroll axis.</summary>
    public float ItemScale => IsHorizontal ? Size.X : Size.Y;

    private Vector2 RevisionPosition => m_Padding + (m_ItemBase.Pivot - Vector2.UnitY) * m_ItemBase.Size;

    /// <summary>How many rows, fractions included, the view has scrolled past the first row of cells.</summary>
    private float RowsPassed => (IsHorizontal ? -Owner.AnchoredPosition.X : Owner.AnchoredPosition.Y) / ItemScale - firstRow;

    /// <summary>Only has an effect before the first frame.</summary>
    public void SetInstanceItemCount(int num) => m_instantateItemCount = num;

    /// <summary>Has every cell show its entry again.</summary>
    public void Rebind()
    {
        for (var i = 0; i < m_itemList.Count; i++)
            onUpdateItem?.Invoke(currentItemNo + i, m_itemList[i]);
    }

    public void NotificateChangeItem(InfiniteContentItem contentItem)
    {
        foreach (var cell in m_itemList)
            cell.GetInChildren<IInfiniteContentItem>()?.NotificateChangeItem(contentItem);
    }

    protected override void OnStarted()
    {
        if (m_ItemBase is null)
            return;
        if (Owner.GetInParents<ScrollView>() is { } view)
            (view.Horizontal, view.Vertical, view.Content) = (IsHorizontal, !IsHorizontal, Owner);
        foreach (var child in Owner.Children.Append(m_ItemBase).ToList())
            child.SetActive(false);

        var setups = Owner.GetAll<IInfiniteScrollSetup>().ToList();
        var wholeRows = (m_instantateItemCount + ItemColumn - 1) / ItemColumn;
        for (var index = 0; index < wholeRows * ItemColumn; index++)
        {
            var cell = m_ItemBase.Instantiate(Owner, index.ToString());
            m_itemList.Add(cell);
            cell.SetActive(true);
            Show(index, cell);
            setups.ForEach(setup => setup.OnUpdateItem(index, cell));
        }
        setups.ForEach(setup => setup.OnPostSetupItems());
    }

    // Late, so that a jump made during the frame's updates is never drawn with the cells in their old places.
    protected override void OnLateFrame()
    {
        if (m_itemList.Count == 0 || ItemScale <= 0)
            return;
        SkipUnseenRounds();
        while (RowsPassed > RowsKeptBehind)
            MoveFirstRowToEnd();
        while (RowsPassed < 0)
            MoveLastRowToFront();
    }

    // A long jump need not bind the rows in between. Skipping whole rounds keeps each index on its usual cell,
    // and the round that is left over moves every cell.
    private void SkipUnseenRounds()
    {
        var rowsPerRound = m_itemList.Count / ItemColumn;
        var rounds = (int)((MathF.Abs(RowsPassed) - RowsKeptBehind) / rowsPerRound) - 1;
        if (rounds > 0)
            firstRow += MathF.Sign(RowsPassed) * rounds * rowsPerRound;
    }

    private void MoveFirstRowToEnd()
    {
        var start = currentItemNo + m_itemList.Count;
        firstRow++;
        for (var column = 0; column < ItemColumn; column++)
            Show(start + column, MoveCell(0, m_itemList.Count - 1));
    }

    private void MoveLastRowToFront()
    {
        firstRow--;
        for (var column = ItemColumn - 1; column >= 0; column--)
            Show(currentItemNo + column, MoveCell(m_itemList.Count - 1, 0));
    }

    private SceneObject MoveCell(int from, int to)
    {
        var cell = m_itemList[from];
        m_itemList.RemoveAt(from);
        m_itemList.Insert(to, cell);
        return cell;
    }

    private void Show(int index, SceneObject cell)
    {
        var column = index.CalLimitLoop(0, ItemColumn);
        var row = (index - column) / ItemColumn;
        cell.AnchoredPosition = RevisionPosition + Size * (IsHorizontal ? new Vector2(row, column) : new Vector2(column, -row));
        onUpdateItem?.Invoke(index, cell);
    }
}
