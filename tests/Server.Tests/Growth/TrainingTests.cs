/*
 * Checks a training from start to end: shortening it with items and a video, multiplying its
 * reward, and collecting that once. The server's clock is moved by hand, so the tests can stop
 * just before or after the finish without waiting. Starting, Ending, Watching and Using build the
 * requests, and Plan, the last plan in the data, supplies the expected time and points. A training
 * must be started before items, videos or the end request are accepted.
 */
using Video = Ferrowind.ConnectionDatas.TraningVideo;

namespace Quenmoor.Server.Tests.Growth;

public sealed class TrainingTests : GrowthTest
{
    private const string Start = "app/traning/start";
    private const string UseItem = "app/traning/use_item";
    private const string WatchVideo = "app/traning/video";
    private const string End = "app/traning/end";
    private const int HourGlass = 2;
    private const int Doubler = 5;
    private const int Tripler = 6;

    private static TraningData Plan => MasterData.Default.Get<TrainingMaster>().Plans.Datas[^1];
    private static TraningStart.RequestData Starting => new() { id = Plan.Id };
    private static TraningEnd.RequestData Ending => new() { traning_id = Plan.Id };
    private static Video.RequestData Watching => new() { video_type = (int)VideoController.ViewType.Traning, sdk = 1 };

    [Fact]
    public void ATrainingShortenedByItemsAndAVideoPaysItsMultipleOnceAndNoSooner()
    {
        Player.Call(Start, Starting);
        Player.Call(UseItem, Using(Doubler));
        Player.Call(UseItem, Using(HourGlass, 2));
        var video = Player.Call<Video.ResponseData>(WatchVideo, Watching);
        // Two hourglasses skip 3600 seconds each, and the video adds its own reward on top. The
        // doubler skips no time.
        var skipped = 7200 + VideoController.RewardOf(VideoController.ViewType.Traning);
        Assert.Equal((7200, skipped), (video.beforeTraningUserData.SkipTime, video.afterTraningUserData.SkipTime));

        // The training and its skipped time must survive a restart, since the steps below still
        // count on them.
        Server.Restart();
        // Stops one second short of the shortened time, where ending is refused. The next advance
        // of two seconds passes it by one.
        Server.Clock.Advance(TimeSpan.FromSeconds(Plan.Time - skipped - 1));
        Refused(End, Ending, ResponseStatus.ERROR_DEFAULT);
        Server.Clock.Advance(TimeSpan.FromSeconds(2));
        Refused(UseItem, Using(HourGlass), ResponseStatus.ERROR_COMPLETED);
        var reply = Player.Call<TraningEnd.ResponseData>(End, Ending);

        Assert.Equal((2 * Plan.PowerPt, Points + 2 * Plan.PowerPt), (reply.strPoint, reply.after_point));
        // An item used twice is listed twice, in the order of use.
        Assert.Equal([Doubler, HourGlass, HourGlass], reply.traningData.UseItemIds);
        Refused(End, Ending, ResponseStatus.ERROR_DEFAULT);
        var next = Player.Call<TraningStart.ResponseData>(Start, Starting).traningData;
        // A new training starts clean, so the earlier skip and multiplier cannot carry over into
        // it.
        Assert.Equal((0, 0f, 0), (next.SkipTime, next.UpPower, next.UseItemIds.Count));
    }

    [Fact]
    public void OneTrainingRunsAtATimeAndTakesOneMultiplier()
    {
        // Nothing is running yet, so there is no training for an item or a video to act on.
        Refused(UseItem, Using(HourGlass));
        Refused(WatchVideo, Watching);
        Refused(Start, new TraningStart.RequestData { id = 99 }, ResponseStatus.ERROR_DEFAULT);

        Player.Call(Start, Starting);
        Refused(Start, Starting, ResponseStatus.ERROR_DEFAULT);
        foreach (
            var use in new[] { Using(Doubler, 2), Using(HourGlass, 0), Using(HourGlass, Stock + 1), Using(ItemData.HEAL_ACT_ID) }
        )
            Refused(UseItem, use);

        Player.Call(UseItem, Using(Doubler));
        Refused(UseItem, Using(Tripler));
    }

    [Fact]
    public void ATrainingWhosePointsWouldPassWhatCanBeHeldEndsAndBoxesThem()
    {
        const int Full = 999_999_999;
        Player.Call(Start, Starting);
        Server.Clock.Advance(TimeSpan.FromSeconds(Plan.Time));
        // Fills the wallet to the limit after the start, so not one point of the reward fits and
        // the whole of it goes to the gift box.
        Player.Arrange(call => call.Player.Wallet.AddPowerUpPoints(Full - call.Player.Wallet.PowerUpPoints));

        var reply = Player.Call<TraningEnd.ResponseData>(End, Ending);
        Assert.Equal((Plan.PowerPt, Full), (reply.strPoint, reply.after_point));
        // The boxed reward still closes the training; a second end must not box it again.
        Refused(End, Ending, ResponseStatus.ERROR_DEFAULT);
        var gift = Player.Inspect(call => call.Player.State<GiftBox>().Waiting[^1]);
        Assert.Equal(
            (RewardData.Types.POWERUP_POINT, Plan.PowerPt, "所持上限を超えた訓練報酬"),
            (gift.Data.type, gift.Data.Num, gift.Description)
        );
    }

    private static TraningUseItem.RequestData Using(int item, int count = 1) => new() { id = item, use_num = count };
}
