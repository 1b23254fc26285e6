/*
 * Shows one mission of the daily tab or of the other tabs and collects its prize. SetData stores
 * which mission the row stands for, then SetDisp reads names, counts and states afresh from
 * MissionManager, so the row holds no progress of its own. Pressing the button goes through
 * GetReward to a server request; only its success callback records the gift, updates the manager
 * and lets ShowCollected refresh the list. SetData must run first, since the other methods rely on
 * the tab, type and Mission it stores.
 */
using SelectTabType = Quenmoor.Client.Rewards.MissionManager.SelectTabType;

namespace Quenmoor.Client.Rewards;

/// <summary>One mission's row: its text, prize and progress, and the button that collects it.</summary>
public sealed class MissionNode : Component, IDetailRewardData
{
    [Wired]
    public SceneObject GetBtn = null!;

    [Wired]
    public SceneObject YetBtn = null!;

    [Wired]
    public SceneObject CompIcon = null!;

    [Wired]
    public Label MissionTxt = null!;

    [Wired]
    public Label IncentiveName = null!;

    [Wired]
    public Label GaugeTxt = null!;

    [Wired]
    public Slider Gauge = null!;

    [Wired]
    public RewardItemImage IncentiveIcon = null!;

    private SelectTabType tab;
    /// <summary>
    /// Set by DispText, so it is the prize last displayed; the success callbacks and the detail
    /// view both read it.
    /// </summary>
    private RewardData rewardData = null!;
    private Mission Mission = null!;

    public int type { get; private set; }

    private static MissionManager Missions => MissionManager.Instance;

    public void SetData(int tab, int type, Mission obj)
    {
        (Mission, this.tab, this.type) = (obj, (SelectTabType)tab, type);
        Owner.Name = type.ToString();
        SetDisp();
    }

    public void SetDisp()
    {
        // Any tab other than daily takes the normal path, here and in GetReward alike.
        if (tab == SelectTabType.daily)
            SetDaily();
        else
            SetNormal();
    }

    public void SetDaily()
    {
        var master = Missions.GetDailyM(type);
        DispText(master.name, master.rewardData, Missions.GetDMisClearCnt(type), master.count);
        DispObj(Missions.IsClearDMission(type), Missions.IsRewardGet(type));
    }

    public void SetNormal()
    {
        // A normal mission is a chain of steps under one type: text, prize and target come from
        // the current step, while the count is kept per type.
        var step = Missions.GetNowNormalM(type);
        DispText(step.name, step.rewardData, Missions.GetNMisClearCnt(type), step.count);
        DispObj(Missions.IsClearNMission(type), Missions.IsComplete(type));
    }

    public void DispText(string misName, RewardData reward, int nowNum, int maxNum)
    {
        (MissionTxt.Text, IncentiveName.Text, GaugeTxt.Text) = (misName, reward.GetFullName(), GaugeText(nowNum, maxNum));
        IncentiveIcon.SetImage(reward);
        // The target goes in before the count, so the count is measured against this mission's
        // range and not that of the row's previous mission.
        Gauge.MaxValue = maxNum;
        Gauge.Value = nowNum;
        rewardData = reward;
    }

    /// <summary>A counter runs on past its target and is shown as it stands; the gauge stops full.</summary>
    public static string GaugeText(int nowNum, int maxNum) => MiscText.Slash(nowNum, maxNum);

    /// <summary>
    /// Exactly one of the three shows, and collected wins over cleared: (true, false) gives the
    /// button, (false, false) the not-yet mark, and any collected mission the completion icon.
    /// </summary>
    public void DispObj(bool isClear, bool isRewardGet)
    {
        CompIcon.SetActive(isRewardGet);
        GetBtn.SetActive(!isRewardGet && isClear);
        YetBtn.SetActive(!isRewardGet && !isClear);
    }

    public void GetReward()
    {
        LoadingManager.LoadingStart();
        if (tab == SelectTabType.daily)
            GetRewardDaily();
        else
            GetRewardNormal();
    }

    public DetailViewer.Type DetailType() => DetailViewer.Type.Reward;

    public RewardData? DetailRewardData() => rewardData;

    private void GetRewardDaily() =>
        new ClearMissionDaily { Request = new ClearMissionDaily.RequestData { type = type } }
            .OnSuccess<ClearMissionDaily.ResponseData>(reply =>
            {
                GiftDatas.AddRewardData(reply.id, rewardData, Mission.DailyGiftText);
                Missions.UpdateRewardState(type);
                ShowCollected();
            })
            .Send();

    /// <summary>
    /// Sends the id of the current step, read as the request is built, whereas the daily request
    /// sends the type itself.
    /// </summary>
    private void GetRewardNormal() =>
        new ClearMissionTotal { Request = new ClearMissionTotal.RequestData { id = Missions.GetNowNormalM(type).id } }
            .OnSuccess<ClearMissionTotal.ResponseData>(reply =>
            {
                GiftDatas.AddRewardData(reply.id, rewardData, Mission.NormalGiftText);
                // Runs after the gift is recorded and before ShowCollected, so the list is
                // re-sorted on the new progress.
                Missions.UpdateProgress(type);
                ShowCollected();
            })
            .Send();

    /// <summary>
    /// Ends the loading state that GetReward began, as its last step, once the list and the
    /// collect-all button are up to date.
    /// </summary>
    private void ShowCollected()
    {
        Mission.OpenIncentiveWindow();
        Mission.SortByGot(tab, type);
        Mission.SetEnableAllGetButton(tab);
        LoadingManager.LoadingStop();
    }
}
