/*
 * Fills and opens the window for the supporter who helped in the battle. Setup shows either the
 * friend's objects or the stranger's, never both, and turns the window on last, when its content
 * is set.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResultEngine
{
    /// <summary>Thanks the supporter, and offers a friend request to a stranger.</summary>
    public sealed class FollowerWindow
    {
        [Wired]
        public BattleResult_FollowerData _FollowerData = null!;

        [Wired]
        public SceneObject Window = null!;

        [Wired]
        public SceneObject FriendIcon = null!;

        [Wired]
        public SceneObject FriendObj = null!;

        [Wired]
        public SceneObject FollowerObj = null!;

        public void Setup(FriendManager.FriendListData follower, bool isFriend)
        {
            // The gacha points passed on depend on whether the supporter is a friend.
            _FollowerData.SetInit(
                follower,
                isFriend ? SyncConstDefines.data.GACHAPOINT_WITHFRIEND : SyncConstDefines.data.GACHAPOINT_WITHNOTFRIEND
            );
            FriendIcon.SetActive(isFriend);
            FriendObj.SetActive(isFriend);
            FollowerObj.SetActive(!isFriend);
            Window.SetActive(true);
        }
    }
}
