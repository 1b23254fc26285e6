namespace Quenmoor.Server.Gacha;

/// <summary>Stamina and battle points for a watched video.</summary>
internal static class VideoEndpoints
{
    [Endpoint("app/video/reward")]
    public static VideoReward.ResponseData Reward(Call call, VideoReward.RequestData request)
    {
        var type = (VideoController.ViewType)request.video_type;
        Refusal.Unless(type is VideoController.ViewType.Act or VideoController.ViewType.Bp);
        var views = call.Player.State<VideoViews>();
        views.Watch((VideoRewardDatas.ViewType)type, call.Now);

        var gauge = type == VideoController.ViewType.Act ? call.Player.Stamina : call.Player.BattlePoints;
        var before = gauge.Value;
        gauge.Add(VideoController.RewardOf(type));
        // As a potion at a full gauge: a view that would add nothing is refused, so it is not spent.
        Refusal.Unless(gauge.Value > before);
        return new()
        {
            beforeData = before,
            afterData = gauge.Value,
            videoRewardDatas = views.ToWire(),
        };
    }
}
