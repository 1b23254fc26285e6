/*
 * Answers the game's video calls on the spot. PrepareVideos marks zones as ready, PlayVideo opens
 * the built-in trailer for a ready zone, and Watch waits for its end or the stop button and
 * reports whether the reward is granted. The account calls succeed at once.
 */
using System.Collections;

namespace Quenmoor.Desktop.Services;

/// <summary>A video service with no network behind it: every zone plays the game's own short trailer.</summary>
public sealed class HouseVideos : IVideoService
{
    private const string Trailer = "Prefabs/RewardVideo";
    private const string StopButton = "stop_btn";

    /// <summary>
    /// Emptied only by Configure, so Configure has to come before PrepareVideos. Playing a video
    /// does not use its zone up.
    /// </summary>
    private readonly HashSet<string> _readyZones = [];

    public bool IsConnected { get; private set; }
    public bool HasOffers => false;

    public void Configure(VideoAccount account) => _readyZones.Clear();

    public void Connect(string consumerKey, string secretKey, Action<ServiceResult> answered)
    {
        IsConnected = true;
        // The callback runs before Connect returns, so a caller must have its own state ready
        // before the call.
        answered(ServiceResult.Success);
    }

    public void Commit(string actionId, Action<ServiceResult> answered) => answered(ServiceResult.Success);

    public void SetUserId(string userId, Action<ServiceResult> answered) => answered(ServiceResult.Success);

    public void PrepareVideos(string videoAppId, IReadOnlyList<string> zoneIds) => _readyZones.UnionWith(zoneIds);

    public bool IsVideoReady(string zoneId) => _readyZones.Contains(zoneId);

    public void PlayVideo(string zoneId, Action<VideoState> ended)
    {
        // A zone that was not prepared and a trailer that cannot be loaded end alike: the callback
        // still hears an answer, without a reward.
        if (!IsVideoReady(zoneId) || BuiltIn.Load<SceneObject>(Trailer)?.Instantiate() is not { } screen)
        {
            ended(VideoState.RewardNotGranted);
            return;
        }
        screen.MakePersistent();
        var film = screen.Get<Animator>();
        film.StartTask(Watch(film, ended));
    }

    public void ShowOfferWall(string userId) => Log.Debug("videos: there is no offer wall to show");

    public float WidthOf(BannerSize size) => size == BannerSize.WideDouble ? 960 : 480;

    public void ShowBanner(BannerSize size, float x, float y) => Log.Debug("videos: there is no banner to show");

    public void CloseBanner() { }

    /// <summary>
    /// Prepared zones stay ready. Resume does not set the flag again; Connect does.
    /// </summary>
    public void Suspend() => IsConnected = false;

    public void Resume() { }

    private static IEnumerator Watch(Animator film, Action<VideoState> ended)
    {
        var stopped = false;
        film.Owner.Child(StopButton).Get<Button>().OnClick.AddListener(() => stopped = true);
        // The film has played through once its normalised time reaches 1; at 0.5 it is half way.
        do yield return null;
        while (!stopped && film.State.NormalizedTime < 1);
        film.Owner.Destroy();
        // The stop button outweighs the end: pressed in the very frame in which the film finishes,
        // it still costs the reward.
        ended(stopped ? VideoState.RewardNotGranted : VideoState.RewardGranted);
    }
}
