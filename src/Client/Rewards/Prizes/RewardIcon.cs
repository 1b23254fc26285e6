namespace Quenmoor.Client.Rewards;

/// <summary>A prize's icon with its count; a long press shows its details.</summary>
public class RewardIcon : Component, IDetailRewardData
{
    [Wired]
    public RewardItemImage m_Images = null!;

    [Wired(Optional = true)]
    public Label? GetNum;

    [Wired(Optional = true)]
    public SceneObject? FreeCoinTxt;

    private RewardData? m_RewardData;

    /// <summary>Pictures come in one size, so <paramref name="size"/> changes nothing.</summary>
    public void Setup(RewardData reward, RewardData.Size size = RewardData.Size.L)
    {
        m_RewardData = reward;
        m_Images.SetImage(reward);
        GetNum?.Text = MiscText.Mul(reward.Num);
        // Hidden as well as shown: a recycled row may have shown coins before.
        FreeCoinTxt?.SetActive(reward.type == RewardData.Types.COIN);
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Reward;

    public RewardData? DetailRewardData() => m_RewardData;
}
