namespace Quenmoor.Client.Units;

/// <summary>A unit's figure in a window, with a label that tells a friend from another supporter.</summary>
public sealed class UnitAnimCtrlForUI : SkAnimControllerForUI
{
    [Wired(Optional = true)]
    public Label? m_FriendIcon;

    public void SetFriend(bool isFriend) => m_FriendIcon?.Text = isFriend ? MiscText.Friend() : MiscText.Support();
}
