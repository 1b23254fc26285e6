/*
 * Shows or hides cells by whether their index lies within max, and sizes the scroll content to fit
 * that many entries. InfiniteScroll calls OnUpdateItem directly while it creates the cells and
 * then OnPostSetupItems; from there on its event does the calling.
 */
namespace Quenmoor.Client.UI;

/// <summary>Bounds the <see cref="InfiniteScroll"/> beside it to a number of entries.</summary>
public class ItemControllerLimited : Component, IInfiniteScrollSetup
{
    [Wired]
    public int max = 30;

    /// <summary>Says why the list is empty, while it is.</summary>
    [Wired(Optional = true)]
    public SceneObject? EmptyNote;

    public InfiniteScroll Scroll => field ??= Owner.Get<InfiniteScroll>();

    /// <summary>Shows from the next <see cref="ResetScrollView"/> on.</summary>
    public void SetMax(int count)
    {
        max = count;
        ShowEmptyNote();
    }

    public void SetInstanceItemCount(int num) => Scroll.SetInstanceItemCount(num);

    public void ResetScrollView()
    {
        Scroll.Rebind();
        FitContent();
    }

    public void OnPostSetupItems()
    {
        // Subscribed only now, as set-up has already bound each cell once; earlier, each would be
        // bound twice.
        Scroll.onUpdateItem += OnUpdateItem;
        Owner.GetInParents<ScrollView>()?.Movement = ScrollMovement.Elastic;
        FitContent();
    }

    public void OnUpdateItem(int itemCount, SceneObject obj)
    {
        var hasEntry = itemCount >= 0 && itemCount < max;
        obj.SetActive(hasEntry);
        if (hasEntry)
            obj.GetInChildren<IInfiniteScrollItem>()?.UpdateItem(itemCount);
    }

    private void ShowEmptyNote() => EmptyNote?.SetActive(max == 0);

    private void FitContent()
    {
        ShowEmptyNote();
        // 30 entries in 4 columns make 7.5, so 8 rows; without the cast the half row would be
        // lost.
        var length = Scroll.ItemScale * MathF.Ceiling(max / (float)Scroll.ItemColumn);
        // Padding Y is negative downwards, so subtracting it lengthens the content.
        if (Scroll.IsHorizontal)
            Owner.SetSizeDeltaWidth(length + Scroll.Padding.X);
        else
            Owner.SetSizeDeltaHeight(length - Scroll.Padding.Y);
    }
}
