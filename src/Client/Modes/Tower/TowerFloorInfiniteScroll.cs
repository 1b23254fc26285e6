/*
 * Shows a long list with a fixed set of cells: OnStarted makes them, and OnFrame moves cells from
 * one end to the other as the view scrolls. m_itemList stays in index order, with currentItemNo as
 * the index of its first cell. Place positions a cell and raises onUpdateItem, so that listeners
 * can refill it for its new index.
 */
namespace Quenmoor.Client.Modes;

/// <summary>A recycling list that grows upwards from its bottom margin, one cell to a row.</summary>
public sealed class TowerFloorInfiniteScroll : Component
{
    [Wired]
    public SceneObject m_ItemBase = null!;

    [Wired]
    public int m_instantateItemCount = 9;

    [Wired]
    public float m_MarginTop;

    [Wired]
    public float m_MarginBottom;

    private readonly List<SceneObject> m_itemList = [];

    /// <summary>A cell has been given a new index.</summary>
    public event Action<int, SceneObject>? onUpdateItem;

    public Vector2 Size => m_ItemBase.Size;
    public int currentItemNo { get; private set; }
    public IReadOnlyList<SceneObject> Items => m_itemList;

    /// <summary>How far the view has climbed beyond the first cell's row.</summary>
    private float Lead => -Owner.AnchoredPosition.Y - currentItemNo * Size.Y;

    public void UpdateItems()
    {
        if (m_itemList.Count == 0)
            return;
        // Together the loops hold Lead between one and two rows beyond the margin. With margin 0
        // and rows of 100, a view at 0 has Lead 0, so a cell goes to index -1 and Lead becomes
        // 100; listeners must therefore accept negative indexes. Rows need a height above 0, or
        // Lead would never move.
        while (Lead < m_MarginBottom + Size.Y)
            Recycle(from: m_itemList.Count - 1, to: 0, --currentItemNo);
        // The ++ yields the old value: with currentItemNo 0 and 9 cells, the first cell moves to
        // index 9 and currentItemNo becomes 1.
        while (Lead > m_MarginBottom + 2 * Size.Y)
            Recycle(from: 0, to: m_itemList.Count - 1, currentItemNo++ + m_itemList.Count);
    }

    protected override void OnStarted()
    {
        var controllers = Owner.GetAll<IInfiniteScrollSetup>().ToList();
        m_ItemBase.SetActive(false);
        for (var index = 0; index < m_instantateItemCount; index++)
        {
            var cell = m_ItemBase.Instantiate(Owner);
            m_itemList.Add(cell);
            cell.SetActive(true);
            Place(cell, index);
            controllers.ForEach(controller => controller.OnUpdateItem(index, cell));
        }
        controllers.ForEach(controller => controller.OnPostSetupItems());
    }

    protected override void OnFrame() => UpdateItems();

    private void Recycle(int from, int to, int index)
    {
        var cell = m_itemList[from];
        m_itemList.RemoveAt(from);
        m_itemList.Insert(to, cell);
        Place(cell, index);
    }

    private void Place(SceneObject cell, int index)
    {
        cell.Name = index.ToString();
        // Adding the pivot puts the cell's lower edge on its row: margin 20, height 100, pivot 0.5
        // and index 2 give 270, with the edge at 220.
        cell.SetAnchoredPositionY(m_MarginBottom + Size.Y * (index + cell.Pivot.Y));
        onUpdateItem?.Invoke(index, cell);
    }
}
