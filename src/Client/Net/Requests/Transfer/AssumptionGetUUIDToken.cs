/*
 * Posts the address, password and OS type for a token, which AssumptionEngine passes straight on
 * to AssumptionWithPortalwick as its authToken.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Fetches the one-time token of a takeover.</summary>
public sealed class AssumptionGetUUIDToken() : Parameter("app/assumption/cooperation_get_token")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string address = "";
        public string password = "";
        public int osType;
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public string token = "";
    }
}
