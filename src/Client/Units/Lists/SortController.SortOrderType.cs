namespace Quenmoor.Client.Units;

public partial class SortController
{
    /// <summary>The direction of a list's order.</summary>
    public enum SortOrderType
    {
        Asc,
        Desc,
    }
}
