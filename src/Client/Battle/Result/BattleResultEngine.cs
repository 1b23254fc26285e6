/*
 * Drives the result scene from loading to leaving. OnStarted loads missing data and waits for it,
 * then BattleResultExec builds the tutorial's report itself or asks the server for one. Either way
 * Initialize applies the report through UserUpdate and QuestUpdate, fills the screen and turns on
 * BattleResult. BattleResultAnimEngine reads the report through the getters and calls back for the
 * counts. BattleResultEnd then leads over the prize and supporter windows to NextScene, which
 * picks the next scene.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The result scene's driver: it fetches and applies a won battle's result, and leads on when that has been shown.</summary>
public sealed partial class BattleResultEngine : SingletonComponent<BattleResultEngine>
{
    [Wired]
    public Image BgImage = null!;

    [Wired]
    public SceneObject BattleResultCanvas = null!;

    [Wired]
    public SceneObject BattleResult = null!;

    [Wired]
    public Label HeadText = null!;

    [Wired]
    public AttensionBalloon CampaignBalloon = null!;

    [Wired]
    public StageClearRewardWindow StageClearRewardWindow = null!;

    [Wired]
    public LvUpWindow _LvUpWindow = new();

    [Wired]
    public MissionWindow _MissionWindow = new();

    [Wired]
    public FollowerWindow _FollowerWindow = new();

    [Wired]
    public BattleResult_UserUpdate UserUpdate = null!;

    [Wired]
    public BattleResult_QuestUpdate QuestUpdate = null!;

    /// <summary>
    /// Holds places among the drops, not unit ids, so that two boxes with the same unit can be told
    /// apart.
    /// </summary>
    private readonly HashSet<int> newUnitDrops = [];
    /// <summary>
    /// Null until the server's reply or the tutorial's report is in, so the getters below must not
    /// be called before that.
    /// </summary>
    private BattleResultData _BattleResultData = null!;
    private bool isLeaving;

    private SceneChange SceneChanger => BattleResultCanvas.Child(SceneChange.kSceneChangeObjectName).Get<SceneChange>();

    public BattleResultData GetResultData() => _BattleResultData;

    public BattleResult_QuestUpdate.UpdateData GetQuestUpdateData() => QuestUpdate.GetUpdateData();

    public int GetDropCount() => _BattleResultData._DropData.Length;

    public BattleDropData GetDropData(int num) => _BattleResultData._DropData[num];

    public RewardData GetDropToRewardData(int num) => _BattleResultData._DropDataToReward[num];

    /// <summary>Whether the box holds a unit that the player had never owned before it.</summary>
    public bool IsNewUnitDrop(int num) => newUnitDrops.Contains(num);

    public void BattleResultEnd()
    {
        // Tutorial and palace battles skip the prize and supporter windows.
        if (BattleMode.IsTutorialBattle() || BattleMode.IsPalaceBattle())
            NextScene();
        else if (!GetQuestUpdateData().IsRebirthStage)
            ShowFollower();
        else if (_BattleResultData._StageReward is { } prize)
            StageClearRewardWindow.Setup(prize, ShowFollower);
        else
            NextScene();
    }

    /// <summary>
    /// Needs a supporter in the report. NextScene is handed over as the callback, so leaving waits
    /// for the request.
    /// </summary>
    public void FriendRequest() => FriendManager.Instance.FriendRequest(_BattleResultData._Follower!.tMemberId, NextScene);

    public void NextScene()
    {
        // Several windows and callbacks lead here. The flag lets only the first through, so the
        // tutorial moves one step and one scene change starts.
        if (isLeaving)
            return;
        isLeaving = true;
        FriendManager.Instance.ClearBattleFollowList();
        if (!TutorialManager.IsOver())
            TutorialManager.Instance.NextStep();
        // A story comes first, if the quest has one and it is not yet in the collection. Otherwise
        // a palace battle returns to the palace and any other to the map.
        if (GetQuestUpdateData().StoryId is >= 1 and var storyId && !QuestManager.Instance.IsExistCollection(storyId))
        {
            StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.After, storyId);
            SceneChanger.CallStoryScene(true);
        }
        else if (BattleMode.IsPalaceBattle())
            SceneChanger.CallPalaceScene();
        else
            SceneChanger.CallMapScene(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChanger.CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_result", 1.2f, false);
        BattleResult.SetActive(false);
        // The loading display and the setup calls are left out if everything is already there.
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            Setup();
        }
        // Runs in both cases, so the result is handled on one path, whether or not data had to be
        // loaded.
        StartTask(WaitForData());
    }

    /// <summary>
    /// Must name the same data as Setup: a type waited for here but loaded nowhere would hold
    /// WaitForData up for good. Palace data counts only in a palace battle.
    /// </summary>
    private static bool IsRequireData() =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<MissionDataSetup>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<QuestDataSetup>()
        && (!BattleMode.IsPalaceBattle() || DataManager.IsSetup<PalaceDatas>());

    private static void Setup()
    {
        DataManager.Setup<UserData>(reload: false);
        DataManager.Setup<MissionDataSetup>(reload: false);
        DataManager.Setup<UnitMasterDataSetup>(reload: false);
        DataManager.Setup<UnitUserDataSetup>(reload: false);
        DataManager.Setup<QuestDataSetup>(reload: false);
        if (BattleMode.IsPalaceBattle())
            DataManager.Setup<PalaceDatas>(reload: false);
    }

    private IEnumerator WaitForData()
    {
        yield return DataManager.Until(IsRequireData);
        BattleResultExec();
    }

    private void BattleResultExec()
    {
        // The tutorial's report is made up locally, so it sends no request and has no mission
        // progress to update.
        if (BattleMode.IsTutorialBattle())
        {
            SetParamForTuto();
            Initialize();
        }
        else
            new BattleResult()
                .OnSuccess<BattleResult.ResponseData>(CompleteResult)
                .On(ResponseStatus.ERROR_DEFAULT, ErrorBattleData)
                .Send();
    }

    private void CompleteResult(BattleResult.ResponseData reply)
    {
        _BattleResultData = reply.Datas;
        // The screen is set up before the total and daily missions take in their new progress.
        Initialize();
        MissionManager.Instance.UpdateTotalMission(_BattleResultData._getTotalMissionData);
        MissionManager.Instance.UpdateDailyMission(_BattleResultData._getDailyMissionData);
    }

    /// <summary>
    /// Initialize is not reached on this path, so the result display stays off.
    /// </summary>
    private void ErrorBattleData() => BattleController.ShowLoadError(SceneChanger);

    private void SetParamForTuto()
    {
        var setting = new TutorialBattleSetting();
        var (quest, now) = (setting.tutorialQuest, TimeData.CreateTimeDataFromNow().Timestamp);
        // Builds the same kind of report as the server sends. The new totals are the present
        // points plus the reward, the three missions count as cleared now, and the prizes are made
        // from the drops in the same order, as both lists are read by one index.
        _BattleResultData = new BattleResultData
        {
            _BattleType = (int)BattleMode.BattleType.Tutorial,
            _QuestId = quest.id,
            _Exp = quest.rewardExp,
            _StrPoint = quest.rewardPoint,
            _MissionState = [.. Enumerable.Repeat(BattleResultData.MissionClearedNow, 3)],
            _DropData = setting.dropData,
            _DropDataToReward =
            [
                .. setting.dropData.Select(drop => RewardData.Create((RewardData.Types)drop.rewardType, drop.rewardId, 1)),
            ],
            _AfterStrPoint = UserManager.Instance.GetKyokaPoint() + quest.rewardPoint,
            _AfterGachaPoint = UserManager.Instance.GetGachaPoint() + TutorialBattleSetting.SupporterGachaPoints,
            _AfterAct = 100,
            _AfterActDate = now,
            _AfterBp = 5,
            _AfterBpDate = now,
        };
    }

    private void Initialize()
    {
        // Has to come before UserUpdate.Setup. The display is filled only after both updates,
        // since it reads their data, and the curtain opens on a finished screen.
        NoteNewUnits();
        UserUpdate.Setup();
        QuestUpdate.Setup();
        SetupDisp();
        LoadingManager.LoadingStop();
        SceneChanger.CurtainOpen();
        if (UserUpdate.GetUpdateData().IsLevelUp())
            TrackingManager.Instance.EventMeasureLevelUp(UserUpdate.GetUpdateData().afterLv);
        // Turned on last, so that the show finds the report and the counters ready.
        BattleResult.SetActive(true);
    }

    // Once the drops are handed over, none of them is new any more.
    private void NoteNewUnits() =>
        newUnitDrops.UnionWith(
            _BattleResultData
                ._DropData.Index()
                .Where(box =>
                    box.Item.rewardType == (int)RewardData.Types.UNIT && UnitManager.Instance.IsNewUnit(box.Item.rewardId)
                )
                .DistinctBy(box => box.Item.rewardId)
                .Select(box => box.Index)
        );

    private void SetupDisp()
    {
        var quest = GetQuestUpdateData();
        SetupCounters();
        HeadText.Text = quest.StageName;
        // The first campaign that raises strength points gets the balloon. An id without a
        // campaign gives null and is passed over, and with no match the balloon is left as it is.
        var campaigns = _BattleResultData._CampaignIds.Select(id => CampaignDatas.GetData().GetQuestCampaignById(id));
        if (campaigns.FirstOrDefault(campaign => campaign?.IsStrUpCampaign() == true) is { } boost)
            CampaignBalloon.Setup(true, boost.GetIconSprite(), boost.MainText);
        BgImage.Sprite = ResourceManager.LoadSprite(PathUtility.GetStageImage(quest.BgName));
        _MissionWindow.Setup(quest.MissionData, _BattleResultData._MissionState);
    }

    private void ShowFollower()
    {
        // Without a supporter there is no window to close, so the scene changes at once.
        if (_BattleResultData._Follower is { } follower)
            _FollowerWindow.Setup(follower, _BattleResultData._IsFriend);
        else
            NextScene();
    }
}
