namespace Quenmoor.Client.Units;

/// <summary>A cell of a <see cref="PickList"/>.</summary>
public abstract class PickListItem : IScrollNodeContentItem
{
    /// <summary>The id of the unit or stone shown.</summary>
    public abstract int ShownId { get; }

    public abstract void SetCursor(bool on);

    public abstract void SetSelectNumber(int number);
}
