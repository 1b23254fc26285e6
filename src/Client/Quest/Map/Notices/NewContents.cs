/*
 * Fills and opens the announcement of one side mode, whose enum value selects the texts, the scene
 * to go to and the picture.
 */
namespace kvt;

/// <summary>Announces a newly opened side mode and offers to go there.</summary>
public sealed class NewContents : MapPanel
{
    [Wired]
    public SceneChangeAdapter m_SceneChangeAdapter = null!;

    [Wired]
    public Label m_MainText = null!;

    [Wired]
    public Label m_DesideBtnText = null!;

    /// <summary>One for each mode, in the order of <see cref="MapTutorial"/>.</summary>
    [Wired]
    public ToggleList m_Pictures = null!;

    public void Setup(MapTutorial type)
    {
        // None, or a value without an arm, throws before the panel is touched, so callers have to
        // filter out None.
        var (text, button, target) = type switch
        {
            MapTutorial.GoArena => (MiscText.Map.TutorialArena, MiscText.Map.GoArena, SceneChangeAdapter.AdaptScene.Arena),
            MapTutorial.GoTower => (MiscText.Map.TutorialTower, MiscText.Map.GoTower, SceneChangeAdapter.AdaptScene.Tower),
            MapTutorial.GoPalace => (MiscText.Map.TutorialPalace, MiscText.Map.GoPalace, SceneChangeAdapter.AdaptScene.Palace),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        m_MainText.Text = MiscText.GetMapText(text);
        m_DesideBtnText.Text = MiscText.GetMapText(button);
        m_SceneChangeAdapter.SetAdaptScene(target);
        // None takes 0 in the enum while pictures count from 0, so GoArena gives 0 and GoTower
        // gives 2 - 1 = 1.
        m_Pictures.On(type - MapTutorial.GoArena);
        Owner.SetActive(true);
    }
}
