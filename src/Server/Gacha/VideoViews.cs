namespace Quenmoor.Server.Gacha;

/// <summary>When a player last watched each kind of reward video.</summary>
public sealed class VideoViews
{
    private readonly SortedDictionary<VideoRewardDatas.ViewType, long> lastView = [];

    [Endpoint("app/data/video_reward")]
    internal static VideoRewardDatas GetViews(Call call) => call.Player.State<VideoViews>().ToWire();

    /// <summary>Books a view; refuses the request when that kind was watched too recently.</summary>
    public void Watch(VideoRewardDatas.ViewType type, long now)
    {
        Refusal.Unless(Enum.IsDefined(type) && (ToWire().Datas.Find(row => row.Type == type)?.CanViewAt(now) ?? true));
        lastView[type] = now;
    }

    public VideoRewardDatas ToWire() =>
        new()
        {
            Datas =
            [
                .. lastView.Select(view => new VideoRewardData
                {
                    Id = (int)view.Key + 1,
                    Type = view.Key,
                    ViewTimeData = TimeData.CreateTimeData(view.Value),
                }),
            ],
        };
}
