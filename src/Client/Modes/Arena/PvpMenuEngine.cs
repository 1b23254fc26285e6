using RankingReply = Ferrowind.ConnectionDatas.ArenaRanking.ResponseData;

namespace Quenmoor.Client.Modes;

/// <summary>Drives the arena's top screen: the player's week, and the way to rivals, prizes and rankings.</summary>
public sealed partial class PvpMenuEngine : Component
{
    [Wired]
    public Label nowPoint = null!;

    [Wired]
    public Label nowRanking = null!;

    [Wired]
    public Label battleNum = null!;

    [Wired]
    public Label winNum = null!;

    [Wired]
    public Label exchangeItemNum = null!;

    [Wired]
    public Label dateNum = null!;

    [Wired]
    public Label hourNum = null!;

    [Wired]
    public Label hourTxt = null!;

    [Wired]
    public SceneObject DateNumObj = null!;

    [Wired]
    public SceneObject DateTxtObj = null!;

    [Wired]
    public SceneObject NormalText = null!;

    [Wired]
    public ButtonEx battleBtn = null!;

    [Wired]
    public ButtonEx BeforeRankButton = null!;

    [Wired]
    public ArenaRanking arenaRanking = new();

    [Wired]
    public PvpRivalSelect PvpRivalSelect = null!;

    [Wired]
    public PvpRankRewardWindow PvpRankRewardWindow = null!;

    [Wired]
    public StaminaDispChanger StaminaChanger = null!;

    private static ArenaDataManager Arena => ArenaDataManager.Instance;

    public static bool IsRequireData() =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<ArenaDatas>();

    public void Setup()
    {
        SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.Arena, "PvpCanvas");
        var week = ArenaWeek.Record;
        ArenaWeek.ShowStanding(nowPoint, nowRanking, week.Point, week.Rank);
        (battleNum.Text, winNum.Text, exchangeItemNum.Text) = (
            $"{week.AtkNum}",
            $"{week.WinSum}",
            ArenaWeek.MedalText(ArenaWeek.Medals)
        );
        NormalText.SetActive(Arena.IsOpenArena());
        if (!Arena.IsOpenArena())
        {
            battleBtn.SetEnable(false);
            return;
        }
        ShowTimeLeft(Arena.GetEndTime());
        PvpRankRewardWindow.Setup();
        PvpRivalSelect.Setup();
        StaminaChanger.DispWindow(StaminaDispChanger.WindowType.Bp);
        BeforeRankButton.SetEnable(Arena.IsOpenLastArena());
    }

    public void SetupRanking() => OpenRanking(new Ferrowind.ConnectionDatas.ArenaRanking(), isLast: false);

    public void SetupLastRanking() => OpenRanking(new ArenaLastRanking(), isLast: true);

    public void DispTopRanking() => arenaRanking.Show(0);

    public void DispFriendRanking() => arenaRanking.Show(1);

    public void DispMyRanking() => arenaRanking.Show(2);

    public void GoToExchange() => SceneChange.GetInstance().CallChangerScene();

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_pvp_menu", 1.2f, false);
        if (!IsRequireData())
            LoadingManager.LoadingStart();
        StartTask(DataCheck());
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        int? rank = null;
        new ArenaMyRanking().OnSuccess<ArenaMyRanking.ResponseData>(reply => rank = reply.myRank).Send();
        yield return Delay.Until(() => rank is not null);
        ArenaWeek.Record.Rank = rank!.Value;
        Setup();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen(null);
    }

    private void ShowTimeLeft(TimeSpan left)
    {
        if (left.Days != 0 || left.Hours != 0)
        {
            (dateNum.Text, hourNum.Text) = ($"{left.Days}", $"{left.Hours}");
            return;
        }
        DateNumObj.SetActive(false);
        DateTxtObj.SetActive(false);
        (hourNum.Text, hourTxt.Text) = ($"{left.Minutes + 1}", "分");
    }

    private void OpenRanking(Parameter request, bool isLast)
    {
        arenaRanking.Open();
        request.OnSuccess<RankingReply>(reply => CallbackArenaRanking(reply, isLast)).Send();
        LoadingManager.LoadingStart();
    }

    private void CallbackArenaRanking(RankingReply reply, bool isLast)
    {
        if (!isLast && reply.mine is [var mine, ..])
            nowRanking.Text = MiscText.ArenaRanking(ArenaWeek.Record.Rank = mine.rank);
        arenaRanking.Fill(reply, isLast);
        LoadingManager.LoadingStop();
        if (!isLast)
            ArenaWeek.Check(reply.weekNo);
    }
}
