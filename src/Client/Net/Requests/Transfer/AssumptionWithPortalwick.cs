/*
 * Ends a takeover with the token from AssumptionGetUUIDToken in place of address and password; the
 * reply describes the account taken over.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Binds the linked game account to this device.</summary>
public sealed class AssumptionWithPortalwick() : Parameter("app/assumption/takeover")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string authToken = "";
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public string memberName = "";
        public int memberLv;
        public int memberLeaderUnitId;
    }
}
