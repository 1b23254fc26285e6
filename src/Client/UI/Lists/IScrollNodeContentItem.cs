/*
 * Holds the entry a recycled cell shows and its index, and passes taps on. UpdateItem asks the
 * ScrollNodeEngine above for the entry, and the engine answers by calling SetData, which runs
 * Setup.
 */
namespace Quenmoor.Client.UI;

/// <summary>Base of the cells that a <see cref="ScrollNodeEngine"/> fills.</summary>
public abstract class IScrollNodeContentItem : Component, IInfiniteScrollItem
{
    private Action<IScrollNodeContentItem>? TapAction;

    public ScrollNodeEngine? ScrollEngine => field ??= Owner.Parent?.GetInParents<ScrollNodeEngine>();
    public object? Data { get; private set; }
    public int Index { get; private set; }

    public bool IsOwnerScrollEngine() => ScrollEngine is not null;

    public T GetData<T>() => (T)Data!;

    /// <summary>
    /// Runs again whenever the cell is reused, so Setup must overwrite what the last entry left.
    /// </summary>
    public void SetData(object? data, int count)
    {
        (Data, Index) = (data, count);
        Setup();
    }

    public void UpdateItem(int count) => ScrollEngine!.UpdateScrollContentItem(count, Owner);

    public void SetTapAction(Action<IScrollNodeContentItem>? action) => TapAction = action;

    public void OnTap() => TapAction?.Invoke(this);

    /// <summary>Fills the cell from <see cref="Data"/> and <see cref="Index"/>.</summary>
    public abstract void Setup();
}
