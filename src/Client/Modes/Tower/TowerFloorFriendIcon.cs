/*
 * Shows a friend's portrait with a name plate that ToggleName opens and closes.
 */
namespace Quenmoor.Client.Modes;

/// <summary>A friend who stands on a floor; a tap shows who it is.</summary>
public sealed class TowerFloorFriendIcon : Component
{
    [Wired]
    public UnitPortrait m_Unit = new();

    [Wired]
    public SceneObject m_NamePlate = null!;

    [Wired]
    public Label m_FriendLv = null!;

    [Wired]
    public Label m_FriendName = null!;

    public void Setup(FriendManager.FriendListData friend)
    {
        // An icon set up again for another friend must not keep the plate open from the last one.
        m_NamePlate.SetActive(false);
        m_Unit.Setup(friend.leaderUnitMId);
        (m_FriendLv.Text, m_FriendName.Text) = (MiscText.Level(friend.lv), friend.userName);
    }

    public void ToggleName() => m_NamePlate.SetActive(!m_NamePlate.ActiveSelf);

    /// <summary>
    /// Closes the plate so that the icon comes back without it.
    /// </summary>
    protected override void OnDisabled() => m_NamePlate.SetActive(false);
}
