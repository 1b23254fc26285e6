/*
 * Holds the contents of three result windows: level-up, stage missions and supporter.
 * BattleResultEngine calls their setup methods at different times: missions while the screen is
 * being prepared, the level-up window when the experience count ends, and the supporter's near the
 * end of the show. Each only writes given values into wired labels, icons and objects and keeps no
 * state of its own between calls.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResultEngine
{
    /// <summary>What a new level brings.</summary>
    public sealed class LvUpWindow
    {
        [Wired]
        public Label NowLvForIcon = null!;

        [Wired]
        public Label NowLv = null!;

        [Wired]
        public Label AfterLv = null!;

        [Wired]
        public Label FriendUpNum = null!;

        [Wired]
        public Label StoneUpNum = null!;

        [Wired]
        public SceneObject FriendUpObj = null!;

        [Wired]
        public SceneObject StoneUpObj = null!;

        [Wired]
        public SceneObject ArenaObj = null!;

        [Wired]
        public SceneObject TowerObj = null!;

        [Wired]
        public SceneObject PalaceObj = null!;

        public void SetupLevelUp(int nowLv, int afterLv)
        {
            // Both levels are looked up in the same cap table, so only their difference decides
            // what is shown.
            var caps = LevelCapDatas.GetData();
            (NowLvForIcon.Text, NowLv.Text, AfterLv.Text) = ($"{afterLv}", $"{nowLv}", $"{afterLv}");
            // With friend limits of 40 and 45 the row reads "+5".
            ShowGain(FriendUpObj, FriendUpNum, caps.GetFriendMaxNum(afterLv) - caps.GetFriendMaxNum(nowLv));
            ShowGain(StoneUpObj, StoneUpNum, caps.GetStoneSetNum(afterLv) - caps.GetStoneSetNum(nowLv));
            ArenaObj.SetActive(IsCrossed(caps.LevelCapArena()));
            TowerObj.SetActive(IsCrossed(caps.LevelCapTower()));
            PalaceObj.SetActive(IsCrossed(caps.LevelCapPalace()));

            // A level counts as reached if it lies above the old and not above the new one: from
            // 19 to 20, level 20 counts and level 19 does not.
            bool IsCrossed(int level) => nowLv < level && level <= afterLv;
        }

        private static void ShowGain(SceneObject row, Label amount, int gain)
        {
            amount.Text = $"+{gain}";
            // A limit that did not move gives "+0", and its row is hidden.
            row.SetActive(gain != 0);
        }
    }

    /// <summary>The quest's stage missions, and the prizes of those cleared just now.</summary>
    public sealed class MissionWindow
    {
        [Wired]
        public MissionBar[] _Bar = [];

        [Wired]
        public DispMissionReward[] _DispMissionReward = [];

        public void Setup(MissionManager.StageMissionData?[]? missions, int[] states)
        {
            // The next free prize slot, which moves on only for missions cleared now. The wired
            // slots must be enough for all of them.
            var slot = 0;
            // A quest without missions may pass null, which is walked as an empty list and leaves
            // the bars untouched.
            foreach (var (i, mission) in (missions ?? []).Index())
            {
                // The index still counts a missing mission: if entry 1 is null, entry 2 goes to
                // bar 2 and reads state 2.
                if (mission is null)
                    continue;
                var prize = mission.rewardData;
                _Bar[i].Setup(mission.name, prize);
                // Missions cleared before have another state and get a bar but no prize here. An
                // index past the end of the states reads as 0, an open mission.
                if (states.ElementAtOrDefault(i) == BattleResultData.MissionClearedNow)
                    _DispMissionReward[slot++].Setup(prize);
            }
        }

        /// <summary>One mission with its prize, before and after it is won.</summary>
        public sealed class MissionBar
        {
            [Wired]
            public Image IncentiveIcon = null!;

            [Wired]
            public Image IncentiveIconForGet = null!;

            [Wired]
            public Label MissionText = null!;

            [Wired]
            public Label IncentiveText = null!;

            [Wired]
            public Label IncentiveTextForGet = null!;

            public void Setup(string name, RewardData prize)
            {
                MissionText.Text = name;
                // The texts before and after winning are the same, so one value serves both
                // labels.
                IncentiveText.Text = IncentiveTextForGet.Text = prize.GetFullName();
                IncentiveIcon.Sprite = IncentiveIconForGet.Sprite = prize.GetImageSprite(RewardData.Size.L);
            }
        }

        /// <summary>One prize won in this battle.</summary>
        public sealed class DispMissionReward
        {
            [Wired]
            public Image IncentiveIcon = null!;

            [Wired]
            public Label IncentiveText = null!;

            public void Setup(RewardData prize) =>
                (IncentiveIcon.Sprite, IncentiveText.Text) = (prize.GetImageSprite(RewardData.Size.L), prize.GetFullName());
        }
    }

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
            // The supporter's data is set before the window is turned on below, with the point
            // value for a friend or for a stranger.
            _FollowerData.SetInit(
                follower,
                isFriend ? SyncConstDefines.data.GACHAPOINT_WITHFRIEND : SyncConstDefines.data.GACHAPOINT_WITHNOTFRIEND
            );
            FriendIcon.SetActive(isFriend);
            // These two calls take opposite values, so exactly one of the two objects is on,
            // whatever an earlier call left.
            FriendObj.SetActive(isFriend);
            FollowerObj.SetActive(!isFriend);
            Window.SetActive(true);
        }
    }
}
