/*
 * Follows AssumptionCreate once the player has confirmed, and posts the same address and password
 * again, since no token ties the two requests together.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Moves an account id's link to this game account.</summary>
public sealed class AssumptionOverride() : Parameter("app/assumption/cooperation_override")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string address = "";
        public string password = "";
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public string address = "";
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
