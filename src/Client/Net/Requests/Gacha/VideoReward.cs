/*
 * Sends the video type and an sdk number; the reply gives a value before and after the reward,
 * with the reward's details.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Claims a video's reward.</summary>
public sealed class VideoReward() : Parameter("app/video/reward")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int video_type;
        public int sdk;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int beforeData;
        public int afterData;
        public VideoRewardDatas videoRewardDatas = null!;
    }
}
