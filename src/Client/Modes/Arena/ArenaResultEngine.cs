namespace Quenmoor.Client.Modes;

/// <summary>The home screen's pop-up about the last arena week and its prizes.</summary>
public sealed class ArenaResultEngine : Component
{
    private const string DateFormat = "yyyy/MM/dd";

    [Wired]
    public Label lastPoint = null!;

    [Wired]
    public Label lastRanking = null!;

    [Wired]
    public Label startDate = null!;

    [Wired]
    public Label endDate = null!;

    [Wired]
    public Label rankingIncentive = null!;

    [Wired]
    public Image ranking = null!;

    [Wired]
    public Label[] pointIncentive = [];

    [Wired]
    public Image[] pointRewardImage = [];

    private Action? callback;

    public void Setup(Action onClosed)
    {
        callback = onClosed;
        var arena = ArenaDataManager.Instance;
        var (week, start) = (arena.GetLastUserArenaData()!, TimeData.LastArenaStartDate());
        (lastPoint.Text, lastRanking.Text) = ($"{week.Point}", $"{week.Rank}");
        (startDate.Text, endDate.Text) = (start.ToString(DateFormat), start.AddDays(6).ToString(DateFormat));

        var (rankPrize, pointPrizes) = (arena.MyRankingReward(), arena.MyPointReward());
        (rankingIncentive.Text, ranking.Sprite) = (rankPrize.GetFullName(), rankPrize.GetImageSprite(RewardData.Size.L));
        pointIncentive.Fill(pointPrizes, (name, prize) => name.Text = prize.GetFullName());
        pointRewardImage.Fill(pointPrizes, (image, prize) => image.Sprite = prize.GetImageSprite(RewardData.Size.L));

        // The server has boxed the prizes, and they came with the arena's data; a local copy would be a second, untakeable gift.
        arena.UpdateReward();
        Owner.SetActive(true);
    }

    public void HomeStart()
    {
        var next = callback;
        callback = null;
        Owner.SetActive(false);
        next?.Invoke();
    }

    public void SE1Play() => AudioManager.Instance.PlaySE("se_box_open");

    public void SE2Play() => AudioManager.Instance.PlaySE("jingle_mylv_up");

    public void PlayNaviVo(string name) => AudioManager.Instance.PlayNaviVO(name);
}
