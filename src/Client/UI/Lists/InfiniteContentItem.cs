namespace Quenmoor.Client.UI;

/// <summary>Base of the cells that can tell their whole list that they have changed.</summary>
public class InfiniteContentItem : Component, IInfiniteContentItem
{
    private const int SearchLevels = 22;

    public InfiniteScroll? Controller => field ??= Owner.Parent.FindInParents<InfiniteScroll>(SearchLevels);

    public void CallItemChanged() => Controller?.NotificateChangeItem(this);

    public virtual void NotificateChangeItem(InfiniteContentItem item) { }
}
