namespace Quenmoor.Client.UI;

/// <summary>A cell of a recycling list.</summary>
public interface IInfiniteScrollItem
{
    /// <summary>Shows the entry at a data index.</summary>
    void UpdateItem(int count);
}
