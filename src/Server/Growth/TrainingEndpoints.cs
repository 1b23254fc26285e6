/*
 * Runs a player's training from start to reward and hands out the plans. A start stores a fresh
 * record with its end time, items and videos then act on that record, and the end pays the points
 * once the time is up. Running fetches the record for those later steps and refuses when no
 * training is under way. It returns the stored object itself, so their changes stay in the
 * player's state, where AddTraining also reads it.
 */
using static Quenmoor.Client.Rewards.MissionManager;

namespace Quenmoor.Server.Growth;

/// <summary>The training plans and the player's training.</summary>
internal static class TrainingEndpoints
{
    [Endpoint("app/traning/data", Fetch = true)]
    public static TraningDatas GetPlans(Call call) => call.Master.Get<TrainingMaster>().Plans;

    [CompletesReply]
    public static void AddTraining(Call call, UserData record) => record.TraningData = call.Player.State<Training>().Current;

    [Endpoint("app/traning/start")]
    public static TraningStart.ResponseData Start(Call call, TraningStart.RequestData request)
    {
        var (training, plan) = (call.Player.State<Training>(), GetPlans(call).GetDataWithId(request.id));
        Refusal.Unless(plan is not null && !training.Current.IsTraning(), ResponseStatus.ERROR_DEFAULT);
        // The end is stored as a point in time, so nothing has to count down: a plan of 7200
        // seconds ends at Now + 7200.
        training.Current = TraningUserData.Create(plan.Id, TimeData.CreateTimeData(call.Now + plan.Time));
        var missions = call.Missions();
        missions.Count(DMissionType.Training, NMissionType.Training);
        return new()
        {
            traningData = training.Current,
            getDailyMissionDatas = missions.ChangedDaily(),
            getTotalMissionDatas = missions.ChangedTotal(),
        };
    }

    [Endpoint("app/traning/use_item")]
    public static TraningUseItem.ResponseData UseItem(Call call, TraningUseItem.RequestData request)
    {
        var (training, item) = (Running(call), call.Master.Get<ItemMaster>().Find(request.id));
        Refusal.Unless(item is { Category: ItemData.CategoryType.Traning } && request.use_num > 0);
        // Zero seconds left still passes here, and End accepts it too.
        Refusal.Unless(training.RemainingAt(call.Now) >= 0, ResponseStatus.ERROR_COMPLETED);
        // Items for which IsUseSame does not hold go in one at a time, and only while UpPower is
        // still 0, so they cannot add to an existing boost.
        Refusal.Unless(item.IsUseSame() || (request.use_num == 1 && training.UpPower == 0));
        var left = call.Player.Items.Spend(item.Id, request.use_num);
        training.Use(item, request.use_num);
        return new()
        {
            traningData = training,
            id = item.Id,
            updateItems = [left],
        };
    }

    [Endpoint("app/traning/video")]
    public static Ferrowind.ConnectionDatas.TraningVideo.ResponseData WatchVideo(
        Call call,
        Ferrowind.ConnectionDatas.TraningVideo.RequestData request
    )
    {
        Refusal.Unless(request.video_type == (int)VideoController.ViewType.Traning);
        var (training, views) = (Running(call), call.Player.State<VideoViews>());
        views.Watch(VideoRewardDatas.ViewType.Traning, call.Now);
        // The copy is needed because SkipTime changes the stored object in place; without it both
        // fields of the reply would show the state after the video.
        var before = training.Copy();
        training.SkipTime += VideoController.RewardOf(VideoController.ViewType.Traning);
        return new()
        {
            beforeTraningUserData = before,
            afterTraningUserData = training,
            videoRewardDatas = views.ToWire(),
        };
    }

    /// <summary>The ended training keeps its items, which the end window shows.</summary>
    [Endpoint("app/traning/end")]
    public static TraningEnd.ResponseData End(Call call, TraningEnd.RequestData request)
    {
        var training = Running(call, ResponseStatus.ERROR_DEFAULT);
        Refusal.Unless(
            request.traning_id == training.TraningId && training.RemainingAt(call.Now) <= 0,
            ResponseStatus.ERROR_DEFAULT
        );
        // The plan is looked up again by the stored id, so a plan may not vanish from the data
        // while a training that uses it is still stored.
        var points = GetPlans(call).GetDataWithId(training.TraningId)!.PointsWith(training.UpPower);
        training.TraningState = TraningUserData.State.NONE;
        call.Earn(RewardData.Types.POWERUP_POINT, points, "訓練報酬");
        return new()
        {
            traningData = training,
            strPoint = points,
            after_point = call.Player.Wallet.PowerUpPoints,
        };
    }

    private static TraningUserData Running(Call call, ResponseStatus refusal = ResponseStatus.ERROR_VALIDATE)
    {
        var training = call.Player.State<Training>().Current;
        Refusal.Unless(training.IsTraning(), refusal);
        return training;
    }
}
