/*
 * Fills the stage mission bars and the list of prizes won just now. Setup walks the quest's
 * missions, gives each its bar, and passes the prize of one cleared in this battle to the next
 * free prize slot.
 */
namespace Quenmoor.Client.Battle;

public sealed partial class BattleResultEngine
{
    /// <summary>The quest's stage missions, and the prizes of those cleared just now.</summary>
    public sealed class MissionWindow
    {
        [Wired]
        public MissionBar[] _Bar = [];

        [Wired]
        public DispMissionReward[] _DispMissionReward = [];

        public void Setup(MissionManager.StageMissionData?[]? missions, int[] states)
        {
            // Counts prizes apart from missions, so they close up without gaps: with states 1, 2,
            // 1, missions 0 and 2 fill slots 0 and 1.
            var slot = 0;
            foreach (var (i, mission) in (missions ?? []).Index())
            {
                // A missing mission is skipped but keeps its index, so later ones still match
                // their bar and state.
                if (mission is null)
                    continue;
                var prize = mission.rewardData;
                _Bar[i].Setup(mission.name, prize);
                // A state list that is too short yields 0 here, which is MissionOpen, so no prize
                // is shown.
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
                // Both looks of the bar are filled at once, so the animation can switch between
                // them without new data.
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
}
