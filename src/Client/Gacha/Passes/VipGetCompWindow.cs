/*
 * Fills the reward icons through the card's own ShowRewards, then shows the window; the pass must
 * be in VipDatas.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Announces a pass's daily reward.</summary>
public sealed class VipGetCompWindow : Component
{
    [Wired]
    public SceneObject Window = null!;

    [Wired]
    public RewardIcon[] Rewards = [];

    public void Setup(int passId)
    {
        VipPassItem.ShowRewards(Rewards, VipDatas.GetData().GetDataWithPassId(passId)!.Rewards);
        Window.SetActive(true);
    }
}
