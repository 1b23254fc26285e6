/*
 * Finds the record of one kind of reward video and asks it whether the wait is over.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>When the player last watched each kind of reward video.</summary>
public sealed class VideoRewardDatas : AppData<VideoRewardDatas>
{
    public enum ViewType
    {
        Act,
        Bp,
        Traning,
    }

    public List<VideoRewardData> Datas = [];

    public VideoRewardData? GetVideoRewardData(ViewType viewType) => Datas.Find(row => row.Type == viewType);

    /// <summary>
    /// A kind without a record has no viewing to wait for, so it is allowed.
    /// </summary>
    public bool CanVideoView(ViewType viewType) => GetVideoRewardData(viewType)?.CanView() ?? true;

    protected override Parameter CreateRequest() => new DataVideoReward();
}
