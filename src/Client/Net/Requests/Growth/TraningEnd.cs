/*
 * Sends the training's id; the reply brings the training state to store, the points earned and the
 * balance after them.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Collects a finished training.</summary>
public sealed class TraningEnd() : Parameter("app/traning/end")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int traning_id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public TraningUserData traningData = null!;
        public int strPoint;
        public int after_point;
    }
}
