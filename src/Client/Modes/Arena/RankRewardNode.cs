namespace Quenmoor.Client.Modes;

/// <summary>One row of a prize table.</summary>
public sealed class RankRewardNode : Component
{
    [Wired]
    public Label ptTxt = null!;

    [Wired]
    public Label[] rewardNameTxt = [];

    [Wired]
    public RewardIcon[] RewardImg = [];

    [Wired]
    public Image RankingSimbol = null!;

    [Wired]
    public SceneObject NowRankingIcon = null!;

    public enum RankRewardType
    {
        Point,
        Ranking,
    }

    public void Setup(string title, RewardData[] prizes, int startNum, RankRewardType type, bool isInRange)
    {
        ptTxt.Text = title.IndexOf("pt", StringComparison.Ordinal) is > 0 and var unit ? title.Insert(unit, " ") : title;
        RankingSimbol.Owner.SetActive(type == RankRewardType.Ranking);
        if (type == RankRewardType.Ranking)
            RankingSimbol.Sprite = ResourceLoader.RankingPlate(startNum);
        RewardImg.Fill(prizes, (icon, prize) => icon.Setup(prize));
        rewardNameTxt.Fill(prizes, (name, prize) => name.Text = prize.GetFullName());
        NowRankingIcon.SetActive(isInRange);
    }
}
