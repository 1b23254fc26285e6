namespace Quenmoor.Client.UI;

/// <summary>A set of objects of which one, all or none are shown.</summary>
public sealed class ToggleList : Component
{
    [Wired]
    public List<SceneObject> toggleList = [];

    public void On(int num)
    {
        foreach (var (index, item) in toggleList.Index())
            item.SetActive(index == num);
    }

    public void AllOn() => toggleList.ForEach(item => item.SetActive(true));

    public void AllOff() => toggleList.ForEach(item => item.SetActive(false));
}
