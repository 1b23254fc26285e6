/*
 * Runs the panel of a training under way, from Setup until the training is collected. OnFrame
 * redraws the clock and, outside the tutorial, tries FinishTraning, which acts once the time is
 * over. Items go from PushItemTab through a confirmation window to UseItem, and a watched video
 * goes from OnVideoFinish to ConnectedTraningVideo. Replies are stored in UserManager before the
 * panel is redrawn, because State reads from there on each access. Once the end has begun,
 * endCheckFlg stops the clock, further collecting and the video's request.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The panel of a training under way: its clock, its items, the reward video and its end.</summary>
public sealed partial class TraningProgress : Component
{
    public const float UseButtonHeightWithoutVideo = 250;

    [Wired]
    public SceneObject SelectItemObj = null!;

    [Wired]
    public ButtonEx UseButton = null!;

    [Wired]
    public TraningItemUseCheck ItemUseCheck = null!;

    [Wired]
    public TraningItemUseCheck ItemSameUseCheck = null!;

    [Wired]
    public Label GetPointText = null!;

    [Wired]
    public Label TraningTimeView = null!;

    [Wired]
    public TraningVideo m_TraningVideo = null!;

    [Wired]
    public VideoController m_VideoController = null!;

    [Wired]
    public TraningItem[] _TraningItem = [];

    [Wired]
    public TraningTeacherController TeacherController = null!;

    [Wired]
    public StructTraningEndWindow TraningEndWindow = new();

    private bool endCheckFlg;
    private ItemData? SelectItem;
    /// <summary>
    /// The seconds now on the label; null before the first draw, so that the first DispTime always
    /// writes.
    /// </summary>
    private long? shownSeconds;

    private static TraningUserData State => UserManager.Instance.GetTraningUserData();

    /// <summary>
    /// A plan of 155 points pays 232 at an UpPower of 1.5, which is 232.5 rounded down, and 155 at
    /// 0.
    /// </summary>
    public static int GetPtPlan(TraningUserData state) => PlanOf(state).PointsWith(state.UpPower);

    /// <summary>
    /// Turns the ids of the used items into item data and takes the first multiplier; time-skip
    /// items alone give null.
    /// </summary>
    public static ItemData? GetUseTeacherItemData() =>
        State
            .UseItemIds.Select(ItemDatas.GetData().GetDataWithId)
            .FirstOrDefault(item => item?.Is(ItemData.TypeOfTraning.Powerup) == true);

    public static bool IsUseTeacher() => GetUseTeacherItemData() is not null;

    public static bool IsEndTraning() => State.IsFinish();

    public void Setup()
    {
        endCheckFlg = false;
        foreach (var (slot, item) in _TraningItem.Zip(ItemDatas.GetData().GetDataWithCategory(ItemData.CategoryType.Traning)))
            slot.SetupWithItemId(item.Id);
        SetupUseItem();
        TraningEngine.Instance.TraningUnitStart();
        Owner.SetActive(true);
        m_VideoController.Setup(OnPressVideoToInfo, OnVideoFinish);
        if (!m_VideoController.IsVideoEnable())
        {
            m_VideoController.Hidden();
            UseButton.Owner.SetSizeDeltaHeight(UseButtonHeightWithoutVideo);
        }
        // Comes after the slots have their data, because clearing makes each slot redraw its
        // marks.
        ClearSelection();
        DispTime();
    }

    public void PushItemTab(TraningItem? slot)
    {
        // Runs for null too: no slot then counts as chosen, but each one still refreshes its
        // in-use and barred marks.
        Array.ForEach(_TraningItem, each => each.OnTouchItem(slot));
        SelectItemObj.SetActive(slot is not null);
        SelectItem = slot?.GetItemData();
    }

    public void UseTraningItem() =>
        (SelectItem!.IsUseSame() ? ItemSameUseCheck : ItemUseCheck).SetItemUserData(
            UserManager.Instance.GetItemUserDataWithItemId(SelectItem.Id)
        );

    public void UseItem()
    {
        // The training may have run out while the window was open, and a cleared selection leaves
        // nothing to use.
        if (IsEndTraning() || SelectItem is not { } item)
            return;
        var count = item.IsUseSame() ? ItemSameUseCheck.GetNum() : TraningItemUseCheck.DefaultUseNum;
        LoadingManager.LoadingStart();
        if (!TutorialManager.IsOver())
        {
            // The tutorial applies the item here and wraps the outcome as a reply: owning 3 and
            // using 1 reports 2 left.
            State.Use(item, count);
            var owned = UserManager.Instance.GetItemUserDataWithItemId(item.Id).Num;
            ConnectedTraningUseItem(
                FWWWW.CreateDebugData(
                    new TraningUseItem.ResponseData
                    {
                        id = item.Id,
                        updateItems = [new(item.Id, owned - count)],
                        traningData = State,
                    }
                )
            );
            return;
        }
        var request = new TraningUseItem
        {
            Request = new TraningUseItem.RequestData { id = item.Id, use_num = count },
        };
        request.SetCallbackResult(ResponseStatus.SUCCESS, (reply, _) => ConnectedTraningUseItem(reply));
        request.On(ResponseStatus.ERROR_COMPLETED, ConnectedTraningUseItemCompleted).Send();
    }

    public void OnVideoPlay()
    {
        TraningEngine.Instance.StopBGM();
        // Music stops for the video and comes back on either way out: here if it is abandoned, in
        // OnVideoFinish if it is watched.
        m_VideoController.VideoPlay(onAbandoned: TraningEngine.Instance.PlayBGM);
    }

    protected override void OnFrame()
    {
        if (endCheckFlg)
            return;
        // In the tutorial the end is not polled; ConnectedTraningUseItem calls FinishTraning there
        // instead.
        if (TutorialManager.IsOver())
            FinishTraning();
        DispTime();
    }

    private static TraningData PlanOf(TraningUserData state) => TraningDatas.GetData().GetDataWithId(state.TraningId)!;

    private static long SecondsLeft(TraningUserData state) => Math.Max(state.RemainingAt(TimeData.NowTimestamp()), 0);

    private void DispTime()
    {
        var seconds = SecondsLeft(State);
        // Frames within the same second leave the label alone.
        if (seconds != shownSeconds)
            (shownSeconds, TraningTimeView.Text) = (seconds, MiscText.Countdown(seconds));
    }

    private void SetupUseItem()
    {
        GetPointText.Text = GetPtPlan(State).ToString();
        if (GetUseTeacherItemData() is { } item)
            TeacherController.SetItem(item);
        else
            TeacherController.Rest();
    }

    private void ClearSelection()
    {
        PushItemTab(null);
        UseButton.UseButtonToOFF();
    }

    private void ConnectedTraningUseItem(FWWWW www)
    {
        var reply = www.GetData<TraningUseItem.ResponseData>();
        UserManager.Instance.SetTraningUserData(reply.traningData);
        UserManager.Instance.UpdateItemData(reply.updateItems);
        // Order matters: the points, the teacher and the slots' marks are redrawn from the state
        // and the counts just stored.
        SetupUseItem();
        ClearSelection();
        DispTime();
        LoadingManager.LoadingStop();
        if (!TutorialManager.IsOver())
            FinishTraning();
    }

    private void ConnectedTraningUseItemCompleted()
    {
        LoadingManager.LoadingStop();
        // FinishTraning tests the clock on the device again, so this collects only if the time is
        // over here too.
        FinishTraning();
    }

    private void OnPressVideoToInfo() => m_TraningVideo.Setup();

    private void OnVideoFinish()
    {
        TraningEngine.Instance.PlayBGM();
        // A training that ended while the video played has no time left to skip.
        if (endCheckFlg)
            return;
        LoadingManager.LoadingStart();
        // Written with its namespace because TraningVideo alone means the window component here.
        new Ferrowind.ConnectionDatas.TraningVideo
        {
            Request = new Ferrowind.ConnectionDatas.TraningVideo.RequestData
            {
                video_type = m_VideoController.GetViewTypeToInt(),
                sdk = m_VideoController.GetSdk(),
            },
        }
            .OnSuccess<Ferrowind.ConnectionDatas.TraningVideo.ResponseData>(ConnectedTraningVideo)
            .Send();
    }

    private void ConnectedTraningVideo(Ferrowind.ConnectionDatas.TraningVideo.ResponseData reply)
    {
        VideoRewardDatas.SetupData(reply.videoRewardDatas);
        // OnFrame reads the shortened time on its next run and, outside the tutorial, collects the
        // training if the skip went past the end.
        UserManager.Instance.SetTraningUserData(reply.afterTraningUserData);
        // The video may skip more than is left, which reads as nothing left rather than a negative time.
        m_TraningVideo.ViewComplete(
            MiscText.Countdown(SecondsLeft(reply.beforeTraningUserData)),
            MiscText.Countdown(SecondsLeft(reply.afterTraningUserData))
        );
        m_VideoController.OnConnected();
        LoadingManager.LoadingStop();
    }
}
