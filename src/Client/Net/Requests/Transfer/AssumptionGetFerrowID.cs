/*
 * Posts the address and password and changes no window by itself: AssumptionEngine picks one from
 * the reply.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Asks which game account an account id is linked to.</summary>
public sealed class AssumptionGetFerrowID() : Parameter("app/assumption/get_ferrow_id")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string address = "";
        public string password = "";
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        /// <summary>
        /// Read as AssumptionEngine.ResponseType, whose values run from 1 to 4.
        /// </summary>
        public int responseType;
        public string memberName = "";
        public int memberLv;
        public int memberLeaderUnitId;
    }
}
