namespace Quenmoor.Client.UI;

/// <summary>A cell that hears when a cell of its list has changed.</summary>
public interface IInfiniteContentItem
{
    void NotificateChangeItem(InfiniteContentItem item);
}
