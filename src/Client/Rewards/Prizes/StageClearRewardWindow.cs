/*
 * Shows a prize's full name and large picture, and on Close runs the stored callback before hiding
 * itself.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>The result screen's announcement of a stage's prize.</summary>
public sealed class StageClearRewardWindow : BackKeyWindow
{
    [Wired]
    public Label reward = null!;

    [Wired]
    public Image ItemIcon = null!;

    private Action? callBack;

    public void Setup(RewardData rewardData, Action? callBack)
    {
        // Passing null keeps the callback of an earlier Setup.
        this.callBack = callBack ?? this.callBack;
        reward.Text = rewardData.GetFullName();
        ItemIcon.Sprite = rewardData.GetImageSprite(RewardData.Size.L);
        Owner.SetActive(true);
    }

    public void Close()
    {
        callBack?.Invoke();
        Owner.SetActive(false);
    }
}
