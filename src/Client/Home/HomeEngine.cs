/*
 * Runs the home screen from load to greeting. OnStarted requests whatever data is absent, and
 * OpenWhenLoaded waits for it, calls Setup and only then opens the curtain. Setup fills labels,
 * figures and badges, then hands over to the tutorial or, if that is over, to CheckPhase.
 * CheckPhase walks through the entry phases, moving on when a phase's window calls it back, and
 * ends in HomeStart. The shared state is nowPhase, which only CheckPhase changes.
 */
namespace Quenmoor.Client.Home;

/// <summary>Drives the home screen: waits for its data, fills it, and runs the entry phases one after another.</summary>
public sealed partial class HomeEngine : SingletonComponent<HomeEngine>, IUserManagerBind
{
    /// <summary>
    /// Pairs each request with the test for its arrival, so StartDownload and IsRequireData can't
    /// drift apart. Data that Setup reads belongs here, since nothing else holds Setup back until
    /// it is present.
    /// </summary>
    private static readonly (Action Request, Func<bool> IsPresent)[] RequiredData =
    [
        Set<UserData>(),
        Set<UnitMasterDataSetup>(),
        Set<UnitUserDataSetup>(),
        Set<GiftDatas>(),
        Set<InfoDatas>(),
        Set<MissionDataSetup>(),
        Set<TowerDataSetup>(),
        Set<LoginBonusData>(),
        Set<MemberExpDatas>(),
        Set<ArenaDatas>(),
        Set<BannerDatas>(),
        Set<CampaignDatas>(),
        Set<VipDatas>(),
        (() => FriendManager.Instance.SetFriendDatas(false), () => FriendManager.Instance.IsLoaded()),
    ];

    [Wired]
    public Label CountryLevelText = null!;

    [Wired]
    public Label AllPowerText = null!;

    [Wired]
    public Label UserName = null!;

    [Wired]
    public NewNotification GiftNewNotification = null!;

    [Wired]
    public NewNotification InfoNewNotification = null!;

    [Wired]
    public NewNotification MisNotification = null!;

    [Wired]
    public NewNotification FriendNotification = null!;

    [Wired]
    public NewNotification VipNotification = null!;

    [Wired]
    public HomeUnit[] Units = [];

    [Wired]
    public LoginBonus LoginBonusScript = null!;

    [Wired]
    public FollowerBonus _FollowerBonus = null!;

    [Wired]
    public HomeAttensionBallon HomeAttensionBallon = null!;

    [Wired]
    public ArenaResultEngine ArenaResultEngine = null!;

    [Wired]
    public InfoBannerController BannerCtrl = null!;

    [Wired]
    public HomeUserNameWin UserNameWindow = null!;

    [Wired]
    public HomeTraningButtonController TraningButtonController = null!;

    [Wired]
    public NaviController Navi = null!;

    /// <summary>
    /// CheckPhase steps through these by adding 1, so the entry phases must stay consecutive.
    /// HomeStart stands apart at 99 as the end, which leaves room for new phases before it.
    /// </summary>
    public enum HomePhase
    {
        Start,
        LoginBonus,
        ArenaReward,
        FollowerBonus,
        TraningOver,
        HomeStart = 99,
    }

    public HomePhase nowPhase { get; private set; }

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Requests the whole table, including data already present; reload: false is passed for the
    /// entries made by Set.
    /// </summary>
    public static void StartDownload() => Array.ForEach(RequiredData, set => set.Request());

    public static bool IsRequireData() => Array.TrueForAll(RequiredData, set => set.IsPresent());

    public void Setup()
    {
        Navi.SetBodyTouchAction(NaviTouch);
        Navi.SetChestTouchAction(NaviTouchSp);
        ShowPlayer();
        // Zip stops at the shorter side: with five figures and three deck ids, the last two
        // figures are left untouched.
        foreach (var (figure, unitId) in Units.Zip(UnitManager.Instance.deckUnitsIds))
        {
            if (UnitManager.Instance.GetUnitData(unitId) is { } unit)
                figure.SetUnitData(unit.mId);
        }
        ShowBadges();
        BannerCtrl.SetupBannerController(BannerDatas.GetData().Datas, InfoBannerConfig.Type.Home);
        // The entry phases wait for a finished tutorial; until then the tutorial controller takes
        // over and CheckPhase isn't called from here.
        if (TutorialManager.IsOver())
        {
            HomeAttensionBallon.SetupBalloon();
            CheckPhase();
            return;
        }
        TutorialManager.Instance.SetupTutorialController();
        TutorialManager.Instance.Exec();
    }

    /// <summary>Runs the next entry phase; each phase's window calls it again when it closes.</summary>
    public void CheckPhase()
    {
        // From LoginBonus (1) the next value is 2, ArenaReward. From TraningOver (4) the sum 5 is
        // undefined, so HomeStart is chosen; from 99 the sum 100 is undefined too, so it stays at
        // HomeStart.
        nowPhase = Enum.IsDefined(nowPhase + 1) ? nowPhase + 1 : HomePhase.HomeStart;
        switch (nowPhase)
        {
            // A phase whose guard is false falls to the default branch, which calls CheckPhase
            // again and so skips it. HomeStart has no guard, which is what ends that recursion.
            case HomePhase.LoginBonus when LoginBonusScript.IsOpen():
                LoginBonusScript.OpenLoginBonus(CheckPhase);
                OnUpdateGift();
                break;
            case HomePhase.ArenaReward when ArenaDataManager.Instance.CanGetArenaReward():
                ArenaResultEngine.Setup(CheckPhase);
                break;
            case HomePhase.FollowerBonus:
                // No guard here: the sequence goes on only when CheckFollowerBonus invokes the
                // callback.
                _FollowerBonus.CheckFollowerBonus(CheckPhase);
                break;
            case HomePhase.TraningOver:
                StartTask(WatchTraining());
                break;
            case HomePhase.HomeStart:
                HomeStart();
                break;
            default:
                CheckPhase();
                break;
        }
    }

    public void HomeStart()
    {
        // The finish line takes the place of the greeting, because OnTraningFinish is among the
        // listeners and plays a voice of its own.
        if (User.GetTraningUserData().IsFinish())
            User.TraningFinishListenerInvoke();
        else
            Greet();
        BannerCtrl.OnHomeStart();
    }

    public void OnUpdateGift() => GiftNewNotification.SetNewNotification(GiftDatas.GetData().Datas.Count);

    public void OnUpdateMission() => MisNotification.SetNewNotification(MissionManager.Instance.GetNotReciveMission());

    public void OnUpdateVip() => VipNotification.SetNewNotification(User.CanGetVipReward());

    /// <summary>
    /// The passed value is ignored; both labels are read again from the managers, so they match
    /// what ShowPlayer shows.
    /// </summary>
    public void OnChanged<T>(UserManager.BindValueTypes type, T value)
    {
        if (type == UserManager.BindValueTypes.USER_NAME)
            UserName.Text = User.GetFullUserName();
        else if (type == UserManager.BindValueTypes.POWERUP_POINT)
            AllPowerText.Text = UnitManager.Instance.CalcTotalPower().ToString();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
        // Registered here, ahead of the entry phases that can invoke the listeners; OnDestroyed
        // clears them.
        User.AddTraningFinishListener(OnTraningFinish);
    }

    protected override void OnStarted()
    {
        User.AddBind(this);
        AudioManager.Instance.PlayBGM("bgm_home", 1.2f, false);
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            StartDownload();
        }
        StartTask(OpenWhenLoaded());
        StartTask(PlayNoOperationVoice());
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Goes through Current with a null check rather than Instance, since the manager may
        // already be gone when the scene is torn down.
        UserManager.Current?.ClearTraningFinishListener();
        UserManager.Current?.SubBind(this);
    }

    /// <summary>
    /// Builds one RequiredData entry for a data type: how to request it and how to tell that it is
    /// set up.
    /// </summary>
    private static (Action, Func<bool>) Set<T>()
        where T : AppData<T>, new() => (() => DataManager.Setup<T>(reload: false), DataManager.IsSetup<T>);

    private IEnumerator OpenWhenLoaded()
    {
        yield return DataManager.Until(IsRequireData);
        // Setup reads the loaded data directly, so it must follow the wait; the curtain opens last
        // so that the player sees a filled screen.
        Setup();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen(null);
    }

    private IEnumerator WatchTraining()
    {
        // Moves on to HomeStart at once, so the screen doesn't stand still while this task waits
        // for the training to end.
        CheckPhase();
        yield return Delay.Until(() => User.GetTraningUserData().IsFinish());
        User.TraningFinishListenerInvoke();
    }

    private void ShowPlayer()
    {
        var (name, level) = (User.GetFullUserName(), User.GetCountryLevel());
        UserName.Text = name;
        CountryLevelText.Text = level.ToString();
        AllPowerText.Text = UnitManager.Instance.CalcTotalPower().ToString();
        // The level is also the key for the experience needed for the next one, which sets the
        // full length of the gauge.
        UserNameWindow.Setup(name, level, User.GetCountryExp(), MemberExpDatas.GetData().GetNextExp(level));
    }

    private void ShowBadges()
    {
        OnUpdateGift();
        InfoNewNotification.SetNewNotification(InfoDatas.GetData().GetDatasUnread().Count > 0);
        FriendNotification.SetNewNotification(FriendManager.Instance.GetFriendAppList().Count > 0);
        OnUpdateMission();
        OnUpdateVip();
    }
}
