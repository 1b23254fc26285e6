/*
 * Tells whether a reward video may be watched again, by comparing the time with the last viewing.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>When the player last watched a reward video of one kind.</summary>
public class VideoRewardData
{
    public const int LimitTime = 86400;

    private int id;
    private VideoRewardDatas.ViewType type;
    private TimeData viewTimeData = new();

    public int Id
    {
        get => id;
        init => id = value;
    }
    public VideoRewardDatas.ViewType Type
    {
        get => type;
        init => type = value;
    }
    public TimeData ViewTimeData
    {
        get => viewTimeData;
        init => viewTimeData = value;
    }

    public bool CanView() => CanViewAt(TimeData.NowTimestamp());

    /// <summary>
    /// The bound is inclusive: a viewing at 1000 allows the next from 87400, and refuses it at
    /// 87399.
    /// </summary>
    public bool CanViewAt(long timestamp) => timestamp >= viewTimeData.Timestamp + LimitTime;
}
