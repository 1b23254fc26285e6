namespace Quenmoor.Client.Home;

/// <summary>What a quest costs in stamina, or the mark of a free one.</summary>
public sealed class NeedActBox
{
    [Wired]
    public SceneObject UseActObj = null!;

    [Wired]
    public SceneObject NoUseActObj = null!;

    [Wired]
    public Label UseActText = null!;

    public void Setup(int actPoint)
    {
        // Both ways: the panel is reused from quest to quest, and a free one's mark must not stay.
        UseActObj.SetActive(actPoint >= 1);
        NoUseActObj.SetActive(actPoint < 1);
        UseActText.Text = actPoint.ToString();
    }
}
