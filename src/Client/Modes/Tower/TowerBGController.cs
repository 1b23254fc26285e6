/*
 * Switches between the floor list's backgrounds and the preparation one, and on each late frame
 * copies the height of the list's content to the ground so that it scrolls along.
 */
namespace Quenmoor.Client.Modes;

/// <summary>The tower's backgrounds. The ground moves with the floor list.</summary>
public sealed class TowerBGController : Component
{
    [Wired]
    public SceneObject m_Content = null!;

    [Wired]
    public SceneObject m_Default_BG = null!;

    [Wired]
    public SceneObject m_Preparation_BG = null!;

    [Wired]
    public SceneObject m_GroundImage = null!;

    public void ChangeFloorSelect() => Show(outside: true);

    public void ChangePreBattle() => Show(outside: false);

    protected override void OnLateFrame() => m_GroundImage.SetAnchoredPositionY(m_Content.AnchoredPosition.Y);

    /// <summary>
    /// The ground and the default background go together, and the preparation one is their reverse.
    /// </summary>
    private void Show(bool outside)
    {
        m_GroundImage.SetActive(outside);
        m_Default_BG.SetActive(outside);
        m_Preparation_BG.SetActive(!outside);
    }
}
