/*
 * Sends the plan's id; the reply brings the training state, in the type that
 * UserManager.SetTraningUserData takes, along with daily and total mission data.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Starts a training plan.</summary>
public sealed class TraningStart() : Parameter("app/traning/start")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int id;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public TraningUserData traningData = null!;
        public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
