/*
 * Covers two ways to get more play out of a day: keys that open a daily stage for a while, and
 * videos that refill stamina or battle points. Each test starts its own server, puts the player's
 * items or gauges in the needed state with Arrange, and then calls the endpoint. Refusals matter
 * as much as payouts, since a refused call must not use up the day's video.
 */
namespace Quenmoor.Server.Tests.Quest;

public sealed class KeyAndVideoTests
{
    private const string UseKey = "app/item/consume_key";
    private const string Video = "app/video/reward";
    private const int Limited = (int)QuestManager.DailyArea.Limit;

    [Fact]
    public void OnlyTheRightKeyOpensAStageAndOnlyWhileItIsClosed()
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        // The area of the day follows the weekday in Japan, not that of the machine running the
        // test.
        var today = player.Inspect(call => (int)QuestManager.DailyAreaOn(JapanTime.ToDateTime(call.Now).DayOfWeek));
        var key = new KeyConsume.RequestData { m_item_id = ItemData.Key_Of_Awake, stage_id = Limited };
        Assert.NotEqual(ResponseStatus.SUCCESS, player.Try(UseKey, key));
        player.Arrange(call => call.Player.Items.Add(ItemData.Key_Of_Awake, 3));
        player.Arrange(call => call.Player.Items.Add(ItemData.Key_Of_Trial, 3));
        // Key_Of_Trial is refused for the limited stage, which takes the other key, for today's
        // area, which is open already, and for stage 1, which is no daily area.
        foreach (
            var (item, stage) in new[]
            {
                (ItemData.Key_Of_Trial, Limited),
                (ItemData.Key_Of_Trial, today),
                (ItemData.Key_Of_Trial, 1),
            }
        )
            Assert.Equal(
                ResponseStatus.ERROR_VALIDATE,
                player.Try(UseKey, new KeyConsume.RequestData { m_item_id = item, stage_id = stage })
            );

        var opened = player.Call<KeyConsume.ResponseData>(UseKey, key);

        // One of the three keys is gone, and the stage stays open for 3600 seconds from now.
        Assert.Equal((2, player.Inspect(call => call.Now) + 3600), (opened.updateItems.Single().Num, opened.end_time.Timestamp));
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(UseKey, key));
        // Three clears use the opening up before its hour ends, so the same key is accepted again
        // and the count falls from 2 to 1.
        player.Arrange(call => call.Player.State<QuestProgress>().OpeningOf(Limited)!.clearNum = 3);
        Assert.Equal(1, player.Call<KeyConsume.ResponseData>(UseKey, key).updateItems.Single().Num);
    }

    [Theory]
    [InlineData(0, 50)]
    [InlineData(1, 3)]
    public void AVideoPaysOnceInADay(int type, int reward)
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        var video = new VideoReward.RequestData { video_type = type, sdk = 1 };
        // Spending all but one leaves both gauges at 1, so the reward shows in full: 1 + 50 is 51
        // for type 0, and 1 + 3 is 4 for type 1.
        player.Arrange(call => call.Player.Stamina.Spend(call.Player.Stamina.Value - 1));
        player.Arrange(call => call.Player.BattlePoints.Spend(call.Player.BattlePoints.Value - 1));

        var reply = player.Call<VideoReward.ResponseData>(Video, video);

        Assert.Equal((1, 1 + reward), (reply.beforeData, reply.afterData));
        // The wait counts from the last paid video: one second short of LimitTime is refused, and
        // LimitTime itself is enough.
        server.Clock.Advance(TimeSpan.FromSeconds(VideoRewardData.LimitTime - 1));
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(Video, video));
        server.Clock.Advance(TimeSpan.FromSeconds(1));
        // The day has refilled the battle points, which a video cannot lift past their top.
        player.Arrange(call => call.Player.BattlePoints.Spend(1));
        Assert.Equal(ResponseStatus.SUCCESS, player.Try(Video, video));
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, player.Try(Video, new VideoReward.RequestData { video_type = 2 }));
    }

    [Fact]
    public void AVideoForAFullGaugeThatCannotRisePastItIsRefusedAndNotSpent()
    {
        using var server = new TestServer();
        var player = server.NewPlayer();
        // Read while both gauges are untouched and full, as the tops to compare with later.
        var (stamina, points) = player.Inspect(call => (call.Player.Stamina.Value, call.Player.BattlePoints.Value));

        // Stamina may rise past its top; battle points stop there.
        Assert.Equal(stamina + 50, Watch(VideoController.ViewType.Act).Read<VideoReward.ResponseData>().afterData);
        Assert.Equal(ResponseStatus.ERROR_VALIDATE, Watch(VideoController.ViewType.Bp).Status);
        Assert.Equal(points, player.Inspect(call => call.Player.BattlePoints.Value));

        // With one point missing the video pays, though it was refused a moment ago, so the
        // refusal did not count as the day's view. The reward of 3 fills just that one point.
        player.Arrange(call => call.Player.BattlePoints.Spend(1));
        Assert.Equal(points, Watch(VideoController.ViewType.Bp).Read<VideoReward.ResponseData>().afterData);

        TestPlayer.Reply Watch(VideoController.ViewType type) =>
            player.Send(Video, new VideoReward.RequestData { video_type = (int)type, sdk = 1 });
    }
}
