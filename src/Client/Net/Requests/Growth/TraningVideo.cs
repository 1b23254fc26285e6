/*
 * Sends the same two fields as VideoReward; the reply holds the training state from before and
 * after, and the later one is the state to keep.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Claims a video's reward for the running training.</summary>
public sealed class TraningVideo() : Parameter("app/traning/video")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int video_type;
        public int sdk;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public TraningUserData beforeTraningUserData = null!;
        public TraningUserData afterTraningUserData = null!;
        public VideoRewardDatas videoRewardDatas = null!;
    }
}
