/*
 * Posts the battle's result as a number and takes back the floor numbers and any clear gift.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Reports how a tower battle ended.</summary>
public sealed class TowerEnd() : Parameter("app/tower/end")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public int result;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public bool isReward;
        public int currentFloorNum;
        public int clearFloorNum;
        /// <summary>
        /// Null when there is no gift, so check it before use.
        /// </summary>
        public GiftData? clearGiftData;
    }
}
