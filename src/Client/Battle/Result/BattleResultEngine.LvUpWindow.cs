/*
 * Fills the level-up window from the level before and after the battle. SetupLevelUp compares the
 * level caps at both, hides gains of zero and shows a notice for each feature whose level was
 * reached on the way.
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
            var caps = LevelCapDatas.GetData();
            (NowLvForIcon.Text, NowLv.Text, AfterLv.Text) = ($"{afterLv}", $"{nowLv}", $"{afterLv}");
            // The gain is the difference of the two limits: 30 before and 32 after shows "+2".
            ShowGain(FriendUpObj, FriendUpNum, caps.GetFriendMaxNum(afterLv) - caps.GetFriendMaxNum(nowLv));
            ShowGain(StoneUpObj, StoneUpNum, caps.GetStoneSetNum(afterLv) - caps.GetStoneSetNum(nowLv));
            ArenaObj.SetActive(IsCrossed(caps.LevelCapArena()));
            TowerObj.SetActive(IsCrossed(caps.LevelCapTower()));
            PalaceObj.SetActive(IsCrossed(caps.LevelCapPalace()));

            // The old level is left out and the new one counts: from 9 to 11, a feature of level
            // 10 or 11 is announced, one of level 9 is not.
            bool IsCrossed(int level) => nowLv < level && level <= afterLv;
        }

        private static void ShowGain(SceneObject row, Label amount, int gain)
        {
            amount.Text = $"+{gain}";
            row.SetActive(gain != 0);
        }
    }
}
