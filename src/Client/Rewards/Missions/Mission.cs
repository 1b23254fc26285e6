/*
 * Runs the missions window, with one row per mission type in a daily and a normal list. Opening it
 * selects the daily tab, builds missing rows and refreshes the badges. ReceiveAllMissions asks the
 * server to collect the current tab; the reply's gifts go to the gift box, its missions update
 * MissionManager, and SortByGot redraws and moves each affected row. If the reply was lost,
 * Recount rebuilds the same result from the server's gift box and mission state. Both paths end in
 * ShowCollected, which also lifts the loading state begun at the start.
 */
using DMissionUserData = Quenmoor.Client.Rewards.MissionManager.DMissionUserData;
using NMissionUserData = Quenmoor.Client.Rewards.MissionManager.NMissionUserData;
using SelectTabType = Quenmoor.Client.Rewards.MissionManager.SelectTabType;

namespace Quenmoor.Client.Rewards;

/// <summary>Drives the missions window: the daily and the total list, and collecting a whole tab at once.</summary>
public sealed class Mission : Component
{
    public const string WindowName = "mission_win";
    public const string NoticeName = "incentive_win";
    public const string RowTemplate = "Mission/MisNode";
    public const string DailyGiftText = "デイリーミッション達成報酬";
    public const string NormalGiftText = "通常ミッション達成報酬";

    [Wired]
    public SceneObject DailyHeader = null!;

    [Wired]
    public SceneObject NormalHeader = null!;

    [Wired]
    public SceneObject DailyOn = null!;

    [Wired]
    public SceneObject DailyOff = null!;

    [Wired]
    public SceneObject NormalOn = null!;

    [Wired]
    public SceneObject NormalOff = null!;

    [Wired]
    public SceneObject DailyScroll = null!;

    [Wired]
    public SceneObject NormalScroll = null!;

    [Wired]
    public ScrollRectEx DailyEx = null!;

    [Wired]
    public ScrollRectEx NormalEx = null!;

    [Wired]
    public ButtonEx AllGetButton = null!;

    [Wired]
    public NewNotification DailyNotice = null!;

    [Wired]
    public NewNotification NormalNotice = null!;

    private SelectTabType tab;

    private static MissionManager Missions => MissionManager.Instance;

    /// <summary>
    /// Depends on there being two tabs: whichever is not daily leads back to daily.
    /// </summary>
    public void ChangeTab() => ShowTab(tab == SelectTabType.daily ? SelectTabType.normal : SelectTabType.daily);

    public void SetDefaultTab() => ShowTab(SelectTabType.daily);

    public void SetupWindow()
    {
        var isDaily = tab == SelectTabType.daily;
        Array.ForEach([DailyHeader, DailyOn, NormalOff], part => part.SetActive(isDaily));
        Array.ForEach([NormalHeader, NormalOn, DailyOff], part => part.SetActive(!isDaily));
        SetEnableAllGetButton(tab);
    }

    public void MakeMisNode()
    {
        // Fills both lists, not just the visible one, and skips a list that already has rows, so
        // switching tabs does not duplicate them.
        foreach (var list in Enum.GetValues<SelectTabType>().Where(list => RowsOf(list).Children.Count == 0))
        {
            foreach (var kind in KindsOf(list))
                ResourceLoader.LoadAndInstantiate(RowTemplate, RowsOf(list))!.Get<MissionNode>().SetData((int)list, kind, this);
        }
    }

    public void UpdateMissionNode()
    {
        foreach (var list in Enum.GetValues<SelectTabType>())
        {
            // Reuses the existing rows by position: the first row takes the first mission of the
            // current sort order. Zip stops at the shorter side, so this neither adds nor removes
            // rows.
            foreach (var (row, kind) in RowsOf(list).Children.Zip(KindsOf(list)))
                row.Get<MissionNode>().SetData((int)list, kind, this);
        }
    }

    public void DispNoticeIcon()
    {
        DailyNotice.SetNewNotification(ReadyCount(SelectTabType.daily));
        NormalNotice.SetNewNotification(ReadyCount(SelectTabType.normal));
    }

    public void SetEnableAllGetButton(SelectTabType missionType) => AllGetButton.SetEnable(ReadyCount(missionType) > 0);

    public void ReceiveAllMissions()
    {
        LoadingManager.LoadingStart();
        // Remembers the tab at the time of the request, so the answer is applied to that list even
        // if the tab field changes meanwhile.
        var list = tab;
        var request =
            list == SelectTabType.daily
                ? new ClearAllMissionDaily().OnSuccess<ClearAllMissionDaily.ResponseData>(ReceiveAllDaily, _ => Recount(list))
                : new ClearAllMissionTotal().OnSuccess<ClearAllMissionTotal.ResponseData>(ReceiveAllNormal, _ => Recount(list));
        request.Send();
    }

    /// <summary>
    /// Redraws one row after its mission was collected and moves it to its new place. The mission's
    /// state must already be updated, because the badges, the row and the position are all worked
    /// out from it.
    /// </summary>
    public void SortByGot(SelectTabType missionType, int type)
    {
        DispNoticeIcon();
        // Rows are looked up by name, so a row's object must be named after its type number.
        var row = RowsOf(missionType).Find(type.ToString())!;
        row.Get<MissionNode>().SetDisp();
        // A daily mission is finished once collected, and a total mission once its last step is;
        // both go to the bottom.
        if (missionType == SelectTabType.daily || Missions.IsComplete(type))
            row.SetAsLastSibling();
        else if (!Missions.IsClearNMission(type) && NormalScroll.Children.FirstOrDefault(IsOtherInProgress) is { } next)
            row.SiblingIndex = Math.Max(next.SiblingIndex - 1, 0);

        bool IsOtherInProgress(SceneObject other) => other != row && !Missions.IsClearNMission(other.Get<MissionNode>().type);
    }

    /// <summary>
    /// Does nothing when the window is not active or has no such child.
    /// </summary>
    public void OpenIncentiveWindow() => SceneObject.FindActive(WindowName)?.Find(NoticeName)?.SetActive(true);

    protected override void OnEnabled()
    {
        // Builds the rows on first opening, so it runs before the scroll positions are reset.
        SetDefaultTab();
        DailyEx.ResetScrollPosition();
        NormalEx.ResetScrollPosition();
        DispNoticeIcon();
    }

    /// <summary>
    /// Counts missions, not steps: a chain with two steps reached still adds 1.
    /// </summary>
    private static int ReadyCount(SelectTabType list) =>
        list == SelectTabType.daily ? Missions.GetClearCntForDailyMission() : Missions.GetClearCntForNormalMission();

    /// <summary>
    /// Gives the mission types in display order. The steps of a chain share one type, so the first
    /// step speaks for the whole chain.
    /// </summary>
    private static IEnumerable<int> KindsOf(SelectTabType list) =>
        list == SelectTabType.daily
            ? Missions.GetDmissionSortList().Values.Select(mission => mission.type)
            : Missions.GetNmissionSortList().Values.Select(chain => chain[0].type);

    private SceneObject RowsOf(SelectTabType list) => list == SelectTabType.daily ? DailyScroll : NormalScroll;

    private void ShowTab(SelectTabType shown)
    {
        tab = shown;
        SetupWindow();
        MakeMisNode();
    }

    private void ReceiveAllDaily(ClearAllMissionDaily.ResponseData reply)
    {
        AddGifts(reply.giftData);
        CollectedDaily(reply.getDailyMissionDatas);
        ShowCollected();
    }

    private void ReceiveAllNormal(ClearAllMissionTotal.ResponseData reply)
    {
        AddGifts(reply.giftData);
        CollectedNormal(reply.getTotalMissionDatas);
        ShowCollected();
    }

    private void CollectedDaily(IEnumerable<DMissionUserData> missions)
    {
        foreach (var mission in missions)
        {
            // Mark first, then sort: SortByGot counts and draws from the stored state.
            Missions.UpdateRewardState(mission.type);
            SortByGot(SelectTabType.daily, mission.type);
        }
    }

    private void CollectedNormal(IEnumerable<NMissionUserData> missions)
    {
        foreach (var mission in missions)
        {
            // Takes the server's absolute progress instead of adding one, so a chain that went
            // from 1 to 3 in one collection ends at 3.
            Missions.UpdateProgress(mission.type, mission.progress);
            SortByGot(SelectTabType.normal, mission.type);
        }
    }

    /// <summary>
    /// The retry finds collected what the lost reply named, and its answer leaves those out: the server's gift box and missions
    /// say what was collected.
    /// </summary>
    private void Recount(SelectTabType list) =>
        new GiftDatas.Parameter()
            .OnSuccess<GiftDatas.ConnectionData>(box =>
            {
                // Replaces the gift box with the server's, which is why this path does not call
                // AddGifts.
                GiftDatas.SetupData(box);
                new MissionGetData().OnSuccess<MissionGetData.ResponseData>(state => Recounted(list, state)).Send();
            })
            .Send();

    /// <summary>
    /// Works out what was collected by comparing the server's state with the local one, which still
    /// dates from before the request.
    /// </summary>
    private void Recounted(SelectTabType list, MissionGetData.ResponseData state)
    {
        if (list == SelectTabType.daily)
        {
            // Copied into a set before the loop, because collecting changes which missions count
            // as ready.
            var ready = Missions.GetClearDataListForDailyMission().Select(mission => mission.type).ToHashSet();
            // Picks missions that were ready here and that the server now marks as collected;
            // others keep their local state.
            CollectedDaily(state.t_daily.Where(mission => ready.Contains(mission.type) && mission.reward == 1));
        }
        else
        {
            var ready = Missions.GetClearDataListForNormalMission().Select(mission => mission.type).ToHashSet();
            // A higher progress on the server means steps were collected: 3 against a local 1
            // qualifies, 1 against 1 does not.
            CollectedNormal(
                state.t_total.Where(mission =>
                    ready.Contains(mission.type) && mission.progress > Missions.GetNowProgress(mission.type)
                )
            );
        }
        ShowCollected();
    }

    private static void AddGifts(GiftData[] gifts)
    {
        foreach (var gift in gifts)
            GiftDatas.AddRewardData(gift.Id, gift.Data, gift.Description);
    }

    private void ShowCollected()
    {
        // Set directly, without a recount of what is still ready.
        AllGetButton.SetEnable(false);
        OpenIncentiveWindow();
        LoadingManager.LoadingStop();
    }
}
