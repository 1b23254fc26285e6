/*
 * Asks the server for one gift by id and carries back what GiftEngine.Receive needs: the granted
 * unit or stone and the mission progress.
 */
namespace Quenmoor.Client.Rewards;

public sealed partial class GiftEngine
{
    /// <summary>Takes one gift.</summary>
    public sealed class ParameterGiftGet() : Parameter("app/home/get_gift")
    {
        public new sealed class RequestData : Parameter.RequestData
        {
            public int id;
        }

        public new sealed class ResponseData : Parameter.ResponseData
        {
            /// <summary>
            /// Must be set for a RANDOM_UNIT prize, since Receive reads its mId.
            /// </summary>
            public UnitManager.UnitData? tUnit;
            public StoneManager.TStone? tStone;
            public MissionManager.DMissionUserData[] getDailyMissionDatas = [];
            public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
        }
    }
}
