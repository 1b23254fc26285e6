namespace Quenmoor.Client.UI;

/// <summary>Binds a list of data to the cells of a recycling list. It sits on the scroll view.</summary>
public class ScrollNodeEngine : Component
{
    [Wired]
    public ItemControllerLimited ItemControllerLimitedScript = null!;

    private readonly Dictionary<int, IScrollNodeContentItem> ScrollNodeContentItems = [];
    private Action<int, SceneObject>? EventUpdateScrollContentItem;
    private Action<int, SceneObject>? EventLateUpdateScrollContentItem;
    private Action<IScrollNodeContentItem>? TapAction;

    public IList? ValueList { get; private set; }

    /// <summary>Shows from the next <see cref="ReloadList"/> on.</summary>
    public void SetValue(IList? lists)
    {
        ValueList = lists;
        SetMax(lists?.Count ?? 0);
    }

    public void SetMax(int max) => ItemControllerLimitedScript.SetMax(max);

    public void SetInstanceItemCount(int num) => ItemControllerLimitedScript.SetInstanceItemCount(num);

    public void SetTapAction(Action<IScrollNodeContentItem>? action) => TapAction = action;

    /// <summary>Runs before a cell is given its data.</summary>
    public void SetEventUpdateScrollContentItem(Action<int, SceneObject>? action) => EventUpdateScrollContentItem = action;

    /// <summary>Runs after a cell was given its data.</summary>
    public void SetEventLateUpdateScrollContentItem(Action<int, SceneObject>? action) =>
        EventLateUpdateScrollContentItem = action;

    /// <summary>The cell of each index shown since the last reload; one that has scrolled away shows another index by now.</summary>
    public Dictionary<int, IScrollNodeContentItem> GetScrollNodeContentItems() => ScrollNodeContentItems;

    public T? GetScrollNodeContentItem<T>(int index)
        where T : class => ScrollNodeContentItems.GetValueOrDefault(index) as T;

    /// <summary>Fills every cell again and, when asked, scrolls back to the top.</summary>
    public void ReloadList(bool scrollRectExUpdateFlg)
    {
        ScrollNodeContentItems.Clear();
        ItemControllerLimitedScript.ResetScrollView();
        if (!scrollRectExUpdateFlg || Owner.TryGet<ScrollRectEx>() is not { } view)
            return;
        view.SetDefaultScrollPosition(1);
        view.ResetScrollPosition();
    }

    public void UpdateScrollContentItem(int count, SceneObject itemObj)
    {
        if (ValueList is null || count >= ValueList.Count)
            return;
        var cell = ScrollNodeContentItems[count] = itemObj.Get<IScrollNodeContentItem>();
        EventUpdateScrollContentItem?.Invoke(count, itemObj);
        if (TapAction is not null)
            cell.SetTapAction(TapAction);
        cell.SetData(ValueList[count], count);
        EventLateUpdateScrollContentItem?.Invoke(count, itemObj);
    }
}
