/*
 * Posts the story ids, tracking id and device id together, and declares no reply type.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Ends the tutorial.</summary>
public sealed class TutorialEnd() : Parameter("app/tutorial/end")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int[] storyIds = [];
        public string trackingUuid = "";
        public string deviceId = "";
    }
}
