/*
 * Drives VideoPassEngine against a scripted video service and checks which calls it makes, and in
 * what order. ScriptedService notes the calls under test in Calls and answers at once with the
 * result that the test has set, so whole chains run without a network. Start puts the engine and
 * its handler on one object and steps the world; Connection and Commitment have to be set before
 * it, because the engine connects in there.
 */
using Zone = Quenmoor.Client.Gacha.VideoPassData.ZoneType;

namespace Quenmoor.Client.Tests.Gacha;

public sealed class VideoServiceTests() : WorldTest(new WorldOptions { Services = [new ScriptedService()] })
{
    // xUnit makes a new test object for each case, and with it a new service, so Calls starts
    // empty.
    private static ScriptedService Service => App.Service<ScriptedService>();

    [Fact]
    public void AFailingConnectionIsTriedThreeTimesAndNotAgainOnResume()
    {
        Service.Connection = ServiceResult.NotConnected;
        Start();
        World.SetPaused(true);
        World.SetPaused(false);

        // All three tries come before the pause, as each answer arrives at once. Coming back adds
        // neither a fourth connect nor a resume.
        Assert.Equal(["connect", "connect", "connect", "suspend"], Service.Calls);
    }

    [Fact]
    public void AfterThreeFailedCommitsTheChainWaitsForThePlayerAndPreparesBothZones()
    {
        Service.Commitment = ServiceResult.Failure;
        Start();
        UserManager.Create();
        Wait(2);
        // A UserManager without a player id isn't enough: two seconds pass and nothing follows the
        // third failed commit.
        Assert.Equal(["connect", "commit", "commit", "commit"], Service.Calls);

        UserManager.Instance.SetUserId(7);
        Wait(1.1f);
        // The slice skips the connect and the three commits checked above. One prepare call
        // carries both zones.
        Assert.Equal(["user 7", "prepare 2"], Service.Calls[4..]);
    }

    [Theory]
    [InlineData(VideoState.RewardGranted, "play,won,prepare 1")]
    [InlineData(VideoState.RewardNotGranted, "play,lost")]
    [InlineData(VideoState.Finished, "play")]
    public void OnlyAVideosFirstResultCounts(VideoState result, string expected)
    {
        var engine = Start();
        Service.Calls.Clear();

        engine.ShowVideo(Zone.Time, () => Service.Calls.Add("won"), () => Service.Calls.Add("lost"));
        Service.Ended!(result);
        // A late reward for the same video must not add a second win, nor turn a loss or a plain
        // finish into one.
        Service.Ended(VideoState.RewardGranted);

        // A win also prepares one zone again; the other two results don't.
        Assert.Equal(expected.Split(','), Service.Calls);
    }

    private VideoPassEngine Start()
    {
        var engine = SceneObject.Create("VideoPass").Add<VideoPassEngine>();
        engine.Owner.Add<VideoPassHandler>();
        World.Step();
        return engine;
    }

    private sealed class ScriptedService : IVideoService
    {
        public List<string> Calls { get; } = [];
        public ServiceResult Connection { get; set; } = ServiceResult.Success;
        public ServiceResult Commitment { get; set; } = ServiceResult.Success;
        public Action<VideoState>? Ended { get; private set; }
        public bool IsConnected => Connection == ServiceResult.Success;
        public bool HasOffers => false;

        public void Configure(VideoAccount account) { }

        public void Connect(string consumerKey, string secretKey, Action<ServiceResult> answered) =>
            Answer("connect", answered, Connection);

        public void Commit(string actionId, Action<ServiceResult> answered) => Answer("commit", answered, Commitment);

        public void SetUserId(string userId, Action<ServiceResult> answered) =>
            Answer($"user {userId}", answered, ServiceResult.Success);

        public void PrepareVideos(string videoAppId, IReadOnlyList<string> zoneIds) => Calls.Add($"prepare {zoneIds.Count}");

        public bool IsVideoReady(string zoneId) => true;

        public void PlayVideo(string zoneId, Action<VideoState> ended)
        {
            Calls.Add("play");
            Ended = ended;
        }

        public void ShowOfferWall(string userId) { }

        public float WidthOf(BannerSize size) => 0;

        public void ShowBanner(BannerSize size, float x, float y) { }

        public void CloseBanner() { }

        public void Suspend() => Calls.Add("suspend");

        public void Resume() => Calls.Add("resume");

        private void Answer(string call, Action<ServiceResult> answered, ServiceResult result)
        {
            // Noted before answering, since the callback may make the next call at once and Calls
            // has to keep the order.
            Calls.Add(call);
            answered(result);
        }
    }
}
