namespace Quenmoor.Client.Units;

/// <summary>A row of tabs that narrow a list by weapon; a tab's position is its filter value.</summary>
public sealed class FilterList : Component
{
    [Wired]
    public List<SceneObject> FilterTabList = [];

    private Action<Type>? Delegate;

    public enum Type
    {
        All,
        Sord,
        Axe,
        Knuckle,
        Arrow,
        Magic,
        Gun,
        Shield,
        Spear,
        Prist,
    }

    /// <summary>The names of a tab's two children.</summary>
    public enum FilterOnOffIndex
    {
        On,
        Off,
    }

    public void SetDelegate(Action<Type> action) => Delegate = action;

    public List<SceneObject> GetFilterTabList() => FilterTabList;

    public Type TypeByObject(SceneObject tab) => (Type)Math.Max(FilterTabList.IndexOf(tab), 0);

    public void OnPressButton(SceneObject tab)
    {
        if (Delegate is null || !FilterTabList.Contains(tab))
            return;
        Delegate(TypeByObject(tab));
        foreach (var each in FilterTabList)
            each.Find(nameof(FilterOnOffIndex.On))!.SetActive(each == tab);
    }
}
