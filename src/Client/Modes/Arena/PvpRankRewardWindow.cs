namespace Quenmoor.Client.Modes;

/// <summary>The week's two prize tables, by points and by rank.</summary>
public sealed class PvpRankRewardWindow : WindowControler
{
    [Wired]
    public TabbedPages Tables = new();

    [Wired]
    public RankRewardNode RankRewardNode = null!;

    [Wired]
    public SceneObject PointRewardList = null!;

    [Wired]
    public SceneObject RankRewardList = null!;

    [Wired]
    public Label NowPoint = null!;

    [Wired]
    public Label MyRanking = null!;

    private bool isPointScroll = true;

    public void Setup()
    {
        var (week, arena) = (ArenaWeek.Record, ArenaDataManager.Instance);
        var hasFought = week.AtkNum > 0;
        ArenaWeek.ShowStanding(NowPoint, MyRanking, week.Point, week.Rank);
        foreach (var row in arena.GetPointRewardDatas())
            RankRewardNode
                .Instantiate(PointRewardList)
                .Setup(
                    row.Title,
                    row.Reward,
                    row.StartNum,
                    RankRewardNode.RankRewardType.Point,
                    hasFought && row.IsInRanking(week.Point)
                );
        foreach (var row in arena.GetRankRewardDatas())
            RankRewardNode
                .Instantiate(RankRewardList)
                .Setup(
                    row.Title,
                    [row.Reward],
                    row.StartNum,
                    RankRewardNode.RankRewardType.Ranking,
                    hasFought && row.IsInRanking(week.Rank)
                );
    }

    public void OpenWindow()
    {
        WindowOpen();
        ShowTable(isPointScroll);
        BackBtn.GetInstance().SetAction(WindowCloseAnimation, "");
    }

    public void DispPointReward() => ShowTable(byPoints: true);

    public void DispRankReward() => ShowTable(byPoints: false);

    private void ShowTable(bool byPoints) => Tables.Show((isPointScroll = byPoints) ? 0 : 1);
}
