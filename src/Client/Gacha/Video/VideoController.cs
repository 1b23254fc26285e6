/*
 * Runs the button as a small state machine. Setup chooses between waiting, ready and not ready; a
 * press goes to the owner's delegate, and VideoPlay starts the video. Once it has been watched,
 * OnVideoReward enters WaitToConnect and calls the reward delegate, and the owner reports the
 * grant through OnConnected. That starts the wait, during which OnFrame looks again until a video
 * may be seen.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The button that plays a reward video, and counts down to the next once one has been watched.</summary>
public sealed class VideoController : Component
{
    public const float BalloonWidth = 160;

    [Wired]
    public ViewType m_ViewType;

    [Wired]
    public ButtonEx m_Button = null!;

    [Wired]
    public AttensionBalloon m_AttensionBalloon = null!;

    private Action? PressVideoButtonDelegate;
    private Action? VideoRewardDelegate;

    /// <summary>
    /// Cast by number to MiscText.Video and VideoRewardDatas.ViewType, so the order must match
    /// theirs.
    /// </summary>
    public enum ViewType
    {
        Act,
        Bp,
        Traning,
    }

    public enum State
    {
        Hidden,
        UnReady,
        Ready,
        /// <summary>
        /// Watched, with the server's grant still to come.
        /// </summary>
        WaitToConnect,
        WaitOfView,
    }

    public State VideoState { get; private set; } = State.UnReady;

    /// <summary>
    /// Stamina and battle points share a zone, while training has its own.
    /// </summary>
    private VideoPassData.ZoneType Zone =>
        m_ViewType == ViewType.Traning ? VideoPassData.ZoneType.Time : VideoPassData.ZoneType.Act;

    /// <summary>What a video is worth: stamina, battle points or seconds of training.</summary>
    public static int RewardOf(ViewType type) =>
        type switch
        {
            ViewType.Act => 50,
            ViewType.Bp => 3,
            ViewType.Traning => 21600,
            _ => 0,
        };

    public void Setup(Action? videoButtonDelegate, Action? videoRewardDelegate)
    {
        (PressVideoButtonDelegate, VideoRewardDelegate) = (videoButtonDelegate, videoRewardDelegate);
        SetupState();
        // During the wait the button stays visible with its countdown; it disappears only when no
        // video is ready.
        Owner.SetActive(VideoState != State.UnReady);
    }

    public void Hidden() => ChangeState(State.Hidden);

    /// <summary>
    /// State, button and balloon change together here, so other methods go through this one to keep
    /// them in step.
    /// </summary>
    public void ChangeState(State state)
    {
        VideoState = state;
        m_Button.SetEnable(state is State.Ready or State.WaitToConnect);
        if (state is State.Hidden or State.UnReady)
            m_AttensionBalloon.Setup(false, "");
        else
            SetBalloonText(state == State.WaitOfView ? AtTime() : MiscText.GetVideoBallonText((MiscText.Video)m_ViewType));
    }

    public bool IsVideoEnable() => VideoPassEngine.Current?.IsReadyVideo(Zone) == true;

    public void OnVideoPress() => PressVideoButtonDelegate?.Invoke();

    public void VideoPlay(Action? onAbandoned = null)
    {
        // Without a reward delegate a watched video would bring nothing, so none is started.
        if (VideoRewardDelegate is null || VideoPassEngine.Current is not { } engine)
            return;
        Log.Debug($"ZoneType「{Zone}」を再生します");
        engine.ShowVideo(Zone, OnVideoReward, onAbandoned);
    }

    public void OnVideoReward()
    {
        ChangeState(State.WaitToConnect);
        VideoRewardDelegate?.Invoke();
    }

    /// <summary>For the owner to call once the server has granted the reward.</summary>
    public void OnConnected() => ChangeState(State.WaitOfView);

    public void SetBalloonText(string text) => m_AttensionBalloon.Setup(true, text);

    /// <summary>
    /// Time left is the last view plus the limit, less now: a view at 1000 with a limit of 300
    /// leaves 200 at 1100. Without a record the text is empty.
    /// </summary>
    public string AtTime() =>
        VideoRewardDatas.GetData().GetVideoRewardData(GetVideoRewardViewType()) is { } row
            ? MiscText.Countdown(row.ViewTimeData.Timestamp + VideoRewardData.LimitTime - TimeData.NowTimestamp())
            : "";

    public VideoRewardDatas.ViewType GetVideoRewardViewType() => (VideoRewardDatas.ViewType)m_ViewType;

    public int GetViewTypeToInt() => (int)m_ViewType;

    public int GetSdk() => 1;

    public int GetRewardParam() => RewardOf(m_ViewType);

    protected override void OnStarted()
    {
        if (!IsVideoEnable())
            VideoPassEngine.Current?.VideoConfigure(Zone);
        m_AttensionBalloon.SetBalloonWidth(BalloonWidth);
    }

    protected override void OnFrame()
    {
        // Refreshes the countdown and ends the wait; the other states change only through calls.
        if (VideoState == State.WaitOfView)
            SetupState();
    }

    /// <summary>
    /// The wait is tested first, so a loaded video isn't offered before it is over.
    /// </summary>
    private void SetupState() =>
        ChangeState(
            !VideoRewardDatas.GetData().CanVideoView(GetVideoRewardViewType()) ? State.WaitOfView
            : IsVideoEnable() ? State.Ready
            : State.UnReady
        );
}
