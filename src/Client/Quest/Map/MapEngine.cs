/*
 * Starts the map scene and owns what its states share. Load requests the data and waits for it,
 * then Setup fills tempData, takes over the record left by the last battle, creates MapState and
 * opens the curtain. From then on OnFrame drives the state machine, which works through
 * controller, container and tempData. CheckDailyStageOpen stands apart as the common answer to
 * whether a daily stage is open, used by countdowns and controller alike.
 */
namespace kvt;

/// <summary>Drives the map scene: waits for its data, then runs <see cref="MapState"/>.</summary>
public sealed class MapEngine : Component
{
    [Wired]
    public MapController controller = null!;

    [Wired]
    public MapObjectContainer container = null!;

    public SceneChange sceneChange => field ??= SceneChange.GetInstance();
    public MapSceneData tempData { get; } = new();
    /// <summary>
    /// Null until Load has finished, so OnFrame does nothing and MapController.Map is null up to
    /// then.
    /// </summary>
    public MapState? mapState { get; private set; }

    /// <summary>Whether a daily stage is open now, by its weekday or by a key, and for how many more seconds.</summary>
    public static bool CheckDailyStageOpen(int stageId, out int endTimeStamp)
    {
        var quests = QuestManager.Instance;
        if (quests.IsDailyOpenForData(stageId))
        {
            // The cast drops fractions of a second, so 59.9 becomes 59.
            endTimeStamp = (int)TimeData.GetNearDayOfWeekSpanToStart(TimeData.GetTargetDayOfWeek(1)).TotalSeconds;
            return true;
        }

        var (release, now) = (quests.GetDailyReleaseTData(stageId), TimeData.CreateTimeDataFromNow());
        // The Limit stage closes early once its quests are all cleared: with five quests, clearNum
        // 4 keeps it open and 5 closes it, even with time left.
        var isFinished =
            stageId == (int)QuestManager.DailyArea.Limit && release.clearNum >= quests.GetDailyQeustData(stageId).Count;
        var isOpen = release.startTime is not null && release.isOpen(now) && !isFinished;
        // A closed stage reports 0, which is what stops DailyStageCountDown from ticking.
        endTimeStamp = isOpen ? (int)release.GetSpan(now).TotalSeconds : 0;
        return isOpen;
    }

    protected override void OnCreated() => sceneChange.CurtainCloseWait();

    protected override void OnStarted() => StartTask(Load());

    protected override void OnFrame() => mapState?.Update();

    private static void SetupData()
    {
        DataManager.Setup<UserData>(false);
        DataManager.Setup<MissionDataSetup>(false);
        DataManager.Setup<UnitMasterDataSetup>(false);
        DataManager.Setup<UnitUserDataSetup>(false);
        DataManager.Setup<QuestDataSetup>(false);
    }

    /// <summary>
    /// Has to name the same types as SetupData, since Load goes no further until each of them is
    /// ready.
    /// </summary>
    private static bool IsRequireData() =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<MissionDataSetup>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<QuestDataSetup>();

    private IEnumerator Load()
    {
        AudioManager.Instance.PlayBGM("bgm_map");
        LoadingManager.LoadingStart();
        SetupData();
        yield return DataManager.Until(IsRequireData);
        LoadingManager.LoadingStop();
        Setup();
    }

    private void Setup()
    {
        // The states read the battle type to choose titles and panels, so it must not stay None.
        if (BattleMode.IsBattleType(BattleMode.BattleType.None))
            BattleMode.SetBattleType(BattleMode.BattleType.Normal);
        tempData.currentMapId = PlayerPrefsController.LoadSelectLastArea();
        tempData.isTutorial = !TutorialManager.IsOver();
        TakeOverCache();
        if (tempData.isTutorial)
        {
            TutorialManager.Instance.SetupTutorialController();
            TutorialManager.Instance.Exec();
        }
        // Created after tempData is complete, because the first state reads the map id and the
        // cache from it.
        mapState = new MapState(this);
        mapState.SetState(MapState.State.Setup, true);
        sceneChange.CurtainOpen();
    }

    private void TakeOverCache()
    {
        // Without a record tempData keeps its new cache, whose ids of -1 and unset isEnable reopen
        // nothing.
        if (CacheManager.Instance.Get<MapSceneCache>(CacheManager.CacheKey.MapScene) is not { } cache)
            return;
        cache.isEnable = true;
        tempData.cache = cache;
        // Removed so that one battle's record serves one return to the map.
        CacheManager.Instance.Remove(CacheManager.CacheKey.MapScene);
    }
}
