/*
 * Runs a chain of requests to the video service, each callback starting the next step: connect,
 * commit, wait for a player id, register it, then prepare all zones. OnStarted sets the chain off,
 * and VideoConfigure sets it off again when it finds no connection. Init has to come before
 * Connection or Commit, since both read the account it builds. Playing a video is a separate path:
 * ShowVideo stores the zone and callbacks in m_VideoSettings, and VideoPartnerVideoReward uses and
 * clears them when the service reports back.
 */
using Zone = Quenmoor.Client.Gacha.VideoPassData.ZoneType;

namespace Quenmoor.Client.Gacha;

/// <summary>The game's side of the video service: it connects, commits, names the player, prepares the zones and plays their videos.</summary>
public sealed class VideoPassEngine : SingletonComponent<VideoPassEngine>
{
    /// <summary>
    /// Counts attempts, not repeats: the counter is lowered before it is tested, so failures take
    /// it 3, 2, 1, 0 and the third one ends the retries.
    /// </summary>
    private const int retryNum = 3;

    private int m_retryConnectionNum = retryNum;
    private int m_retryCommitNum = retryNum;
    private VideoAccount m_appData = null!;
    private VideoPassVideoSettings? m_VideoSettings;

    /// <summary>Whether a connection has ever succeeded; only then does a resume make a new one.</summary>
    public bool Reconnect { get; private set; }

    private static IVideoService Service => App.Service<IVideoService>();
    /// <summary>
    /// Gives 0 while no user is loaded, which SetGUIDTask takes as "not known yet".
    /// </summary>
    private static int PlayerId => UserManager.Current?.GetUserId() ?? 0;

    public void StartRequest()
    {
        Init();
        Connection();
    }

    public void Init()
    {
        m_appData = new(
            VideoPassData.ConsumerKey,
            VideoPassData.SecretKey,
            VideoPassData.ActionId,
            VideoPassData.VideoAppId,
            VideoPassData.GetZoneIds(),
            VideoPassData.IsDebugMode
        );
        Service.Configure(m_appData);
    }

    public void Connection() => Service.Connect(m_appData.ConsumerKey, m_appData.SecretKey, ConnectCallBack);

    public void Commit() => Service.Commit(m_appData.ActionId, CommitCallBack);

    public void SetGUID() => StartTask(SetGUIDTask());

    public void ResetRetry() => m_retryConnectionNum = m_retryCommitNum = retryNum;

    public bool IsConnectionSucessFull() => Service.IsConnected;

    public bool GetOfferFlag() => Service.HasOffers;

    /// <summary>
    /// Without a connection the zone is not remembered; the chain that StartRequest begins ends by
    /// preparing every zone anyway.
    /// </summary>
    public void VideoConfigure(Zone zone)
    {
        if (IsConnectionSucessFull())
            Service.PrepareVideos(m_appData.VideoAppId, zone == Zone.All ? m_appData.ZoneIds : [VideoPassData.GetZoneId(zone)]);
        else
            StartRequest();
    }

    public bool IsReadyVideo(Zone zone) => Service.IsVideoReady(VideoPassData.GetZoneId(zone));

    public void ShowVideo(Zone zone, Action? success, Action? notSuccess)
    {
        // Stored before PlayVideo, so that the settings are in place whenever the service reports.
        m_VideoSettings = new(zone, success, notSuccess);
        Service.PlayVideo(VideoPassData.GetZoneId(zone), VideoPartnerVideoReward);
    }

    public void ClearVideioSettings() => m_VideoSettings = null;

    public void StartRequestOfferwall() => Service.ShowOfferWall(PlayerId.ToString());

    public float GameWidthSize() => Screen.Width;

    public void StartRequestBannerView()
    {
        var width = GameWidthSize();
        var size = width >= Service.WidthOf(BannerSize.WideDouble) ? BannerSize.WideDouble : BannerSize.Wide;
        // Half of the leftover width centres the banner: on a screen 1000 wide, a banner 700 wide
        // starts at 150.
        Service.ShowBanner(size, (width - Service.WidthOf(size)) * 0.5f, 0);
    }

    public void CloseBanner() => Service.CloseBanner();

    protected override void OnCreated()
    {
        base.OnCreated();
        KeepAcrossScenes();
    }

    protected override void OnStarted() => StartRequest();

    private void ConnectCallBack(ServiceResult result)
    {
        if (result == ServiceResult.Success)
        {
            Reconnect = true;
            Commit();
        }
        else if (result is ServiceResult.NotConnected or ServiceResult.Failure && --m_retryConnectionNum >= 1)
        {
            Connection();
        }
    }

    private void CommitCallBack(ServiceResult result)
    {
        // A failure with no attempts left falls through to the next branch, so the player is still
        // named even though the commit failed.
        if (result == ServiceResult.Failure && --m_retryCommitNum >= 1)
            Commit();
        else if (result is ServiceResult.Success or ServiceResult.Failure)
            SetGUID();
    }

    private IEnumerator SetGUIDTask()
    {
        // The user may load later than the service connects, so the id is checked again after each
        // wait.
        while (PlayerId == 0)
            yield return Yielders.Get(1);
        Service.SetUserId(PlayerId.ToString(), GUIDCallBack);
    }

    private void GUIDCallBack(ServiceResult result)
    {
        if (result == ServiceResult.Success)
            VideoConfigure(Zone.All);
    }

    private void VideoPartnerVideoReward(VideoState state)
    {
        // The settings are cleared after the first report, whatever its state, so a further report
        // for the same video stops here and no callback runs twice.
        if (m_VideoSettings is not { } pending)
            return;
        if (state == VideoState.RewardGranted)
        {
            pending.SuccessCallback?.Invoke();
            // Prepares the zone just watched again, so that it can offer another video.
            VideoConfigure(pending.ViewVideoZoneType);
        }
        else if (state == VideoState.RewardNotGranted)
        {
            pending.NotSuccessCallback?.Invoke();
        }
        ClearVideioSettings();
    }
}
