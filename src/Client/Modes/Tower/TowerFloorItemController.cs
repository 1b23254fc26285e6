/*
 * Keeps the scroll's cells within rows 0 to max - 1. OnUpdateItem, hooked to the scroll's event,
 * hides a cell outside that range and otherwise hands the row number to its IInfiniteScrollItem.
 * SetMax only stores the number, so ResetScrollView has to follow it to redraw the cells and
 * resize the content.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Bounds the tower's floor list to a number of rows and sizes its content.</summary>
public sealed class TowerFloorItemController : Component, IInfiniteScrollSetup
{
    [Wired]
    public int max = 30;

    private TowerFloorInfiniteScroll infiniteScroll => field ??= Owner.Get<TowerFloorInfiniteScroll>();

    public void SetMax(int rows) => max = rows;

    public void OnPostSetupItems()
    {
        infiniteScroll.onUpdateItem += OnUpdateItem;
        Owner.GetInParents<ScrollView>()?.Movement = ScrollMovement.Clamped;
        UpdateRectTransform();
    }

    public void OnUpdateItem(int itemCount, SceneObject obj)
    {
        obj.SetActive(itemCount >= 0 && itemCount < max);
        if (obj.ActiveSelf)
            obj.GetInChildren<IInfiniteScrollItem>()?.UpdateItem(itemCount);
    }

    /// <summary>
    /// With 51 rows of height 100 and margins of 20 and 30, the content is 5150 high.
    /// </summary>
    public void UpdateRectTransform() =>
        Owner.SetSizeDeltaHeight(infiniteScroll.Size.Y * max + infiniteScroll.m_MarginBottom + infiniteScroll.m_MarginTop);

    public void UpdateItems()
    {
        // The first cell stands for row currentItemNo, so with currentItemNo 7 the cell at
        // position 2 draws row 9.
        foreach (var (position, cell) in infiniteScroll.Items.Index())
            OnUpdateItem(position + infiniteScroll.currentItemNo, cell);
    }

    public void ResetScrollView()
    {
        UpdateItems();
        UpdateRectTransform();
    }
}
