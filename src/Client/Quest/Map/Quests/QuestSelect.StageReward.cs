/*
 * Displays the prize part of the quest list; QuestSelect decides which mode's reward is passed and
 * whether it counts as won.
 */
namespace kvt;

public sealed partial class QuestSelect
{
    /// <summary>The stage's prize, and whether it has been won.</summary>
    public sealed class StageReward
    {
        [Wired]
        public SceneObject m_StageRewardGetImage = null!;

        [Wired]
        public RewardIcon m_StageRewardIcon = null!;

        [Wired]
        public Label m_StageRewardText = null!;

        public void Setup(RewardData reward, bool isDone)
        {
            m_StageRewardGetImage.SetActive(isDone);
            m_StageRewardIcon.Setup(reward);
            m_StageRewardText.Text = reward.GetFullName();
        }
    }
}
