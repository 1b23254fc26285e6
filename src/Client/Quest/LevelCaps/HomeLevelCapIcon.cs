namespace Quenmoor.Client.Quest;

/// <summary>The lock on a home menu button whose feature opens at a later level.</summary>
public class HomeLevelCapIcon : Component
{
    [Wired]
    public CircleMenuType type;

    [Wired]
    public SceneObject ButtonObj = null!;

    [Wired]
    public SceneObject LevelCapMaskObj = null!;

    [Wired]
    public Label LevelCapText = null!;

    public void Setup(int nowLevel, int capLevel)
    {
        LevelCapMaskObj.SetActive(nowLevel < capLevel);
        LevelCapText.Text = MiscText.LockMenuButtonText(capLevel);
    }
}
