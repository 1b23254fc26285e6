namespace Quenmoor.Engine.Platform;

/// <summary>The service that supplies reward videos, a banner and an offer wall. Its answers come on the main thread.</summary>
public interface IVideoService
{
    bool IsConnected { get; }
    bool HasOffers { get; }

    void Configure(VideoAccount account);

    void Connect(string consumerKey, string secretKey, Action<ServiceResult> answered);

    void Commit(string actionId, Action<ServiceResult> answered);

    void SetUserId(string userId, Action<ServiceResult> answered);

    void PrepareVideos(string videoAppId, IReadOnlyList<string> zoneIds);

    bool IsVideoReady(string zoneId);

    /// <summary>Answers exactly once, with whether the reward was granted.</summary>
    void PlayVideo(string zoneId, Action<VideoState> ended);

    void ShowOfferWall(string userId);

    float WidthOf(BannerSize size);

    void ShowBanner(BannerSize size, float x, float y);

    void CloseBanner();

    void Suspend();

    void Resume();
}
