namespace Quenmoor.Client.UI;

/// <summary>Pages of which one is shown, each with its tab.</summary>
public sealed class TabbedPages
{
    [Wired]
    public SceneObject[] Pages = [];

    [Wired]
    public ButtonEx[] Tabs = [];

    /// <summary>An index that names no page hides them all.</summary>
    public void Show(int shown)
    {
        for (var i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == shown);
            Tabs[i].SetTab(i == shown);
        }
    }
}
