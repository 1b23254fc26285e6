/*
 * Lets the player choose a plan and starts it. Setup deals the plans out to the cards;
 * PushTraningSelect marks a card, which hands its plan back through SetupSelect into
 * SelctTraningData. TraningCounterStart turns that plan into a request, or in the tutorial into a
 * reply made on the device. ConnectedTraningStart takes either reply, stores it and switches the
 * screen to TraningProgress.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The panel on which a training plan is chosen and started.</summary>
public sealed partial class TraningWait : Component
{
    [Wired]
    public ButtonEx TraningStartBtn = null!;

    [Wired]
    public Label SerectTraningWindowTitleText = null!;

    [Wired]
    public Label SerectTraningWindowDescriptionText = null!;

    [Wired]
    public SceneObject TraningStartObj = null!;

    [Wired]
    public TraningSelectTab[] _TraningSelectTab = [];

    /// <summary>
    /// Null until the first card is chosen; TraningCounterStart does nothing without it.
    /// </summary>
    private TraningData? SelctTraningData;

    public void SetTrainingButtonRaycastActive(bool active) =>
        Array.ForEach(_TraningSelectTab, tab => tab.SetButtonRaycastActive(active));

    public void Setup(bool firstFlg)
    {
        // Pairs cards and plans by position and stops at the shorter list, so plans beyond the
        // last card are not offered.
        foreach (var (tab, plan) in _TraningSelectTab.Zip(TraningDatas.GetData().Datas))
            tab.Setup(plan, this);
        Owner.SetActive(true);
        DispInit();
        // The reminder that no training is set belongs to the first showing only, and the tutorial
        // goes without it.
        if (!firstFlg || !TutorialManager.IsOver())
            return;
        TraningEngine.Instance.Navi.SetNaviWord("ちょっとあんた・・・\n訓練が設定されてないじゃない!");
        AudioManager.Instance.PlayNaviVO(AudioClipList.NaviVoiceList.no_traning_2);
    }

    public void PushTraningSelect(int selectNum)
    {
        TraningStartBtn.SetEnable(true);
        // selectNum counts from 0 in the order of the cards; the others are cleared in the same
        // pass.
        foreach (var (index, tab) in _TraningSelectTab.Index())
            tab.PushSelect(index == selectNum);
    }

    public void TraningCounterStart()
    {
        if (SelctTraningData is not { } plan)
            return;
        LoadingManager.LoadingStart();
        if (!TutorialManager.IsOver())
        {
            ConnectedTraningStart(FWWWW.CreateDebugData(StartedOnDevice(plan.Id)));
            return;
        }
        var request = new TraningStart { Request = new TraningStart.RequestData { id = plan.Id } };
        request.SetCallbackResult(ResponseStatus.SUCCESS, (reply, _) => ConnectedTraningStart(reply));
        request.On(ResponseStatus.ERROR_DEFAULT, TraningEngine.ConnectedErrorTraning).Send();
    }

    /// <summary>The tutorial's start, worked out here because the tutorial sends nothing; the plan is looked up again by id.</summary>
    private static TraningStart.ResponseData StartedOnDevice(int planId)
    {
        var plan = TraningDatas.GetData().GetDataWithId(planId)!;
        // A plan of 7200 seconds started at timestamp 1000 ends at 8200.
        var end = TimeData.CreateTimeData(TimeData.NowTimestamp() + plan.Time);
        return new() { traningData = TraningUserData.Create(plan.Id, end) };
    }

    private void DispInit()
    {
        Array.ForEach(_TraningSelectTab, tab => tab.PushSelect(false));
        TraningStartBtn.UseButtonToOFF();
    }

    private void SetupSelect(TraningData plan)
    {
        SelctTraningData = plan;
        TraningEngine.Instance.Navi.SetNaviWord(plan.GetRandomNaviText());
        (SerectTraningWindowTitleText.Text, SerectTraningWindowDescriptionText.Text) = (plan.Name, plan.Description);
    }

    private void ConnectedTraningStart(FWWWW www)
    {
        var reply = www.GetData<TraningStart.ResponseData>();
        // Stored before SetupForProgress, whose panel reads the training from UserManager.
        UserManager.Instance.SetTraningUserData(reply.traningData);
        MissionManager.Instance.UpdateTotalMission(reply.getTotalMissionDatas);
        MissionManager.Instance.UpdateDailyMission(reply.getDailyMissionDatas);
        AudioManager.Instance.PlayNaviVO(AudioClipList.NaviVoiceList.traning_start);
        LoadingManager.LoadingStop();
        DispInit();
        TraningEngine.Instance.SetupForProgress();
        TraningStartObj.SetActive(true);
    }
}
