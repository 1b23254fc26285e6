/*
 * Posts the account id's address and password; the reply either confirms the link or describes the
 * game account that already holds it.
 */
namespace Ferrowind.ConnectionDatas;

/// <summary>Links the game account to an account id.</summary>
public sealed class AssumptionCreate() : Parameter("app/assumption/cooperation")
{
    public new sealed class RequestData : Parameter.RequestData
    {
        public string address = "";
        public string password = "";
    }

    public new sealed class ResponseData : Parameter.ResponseData
    {
        public string address = "";
        /// <summary>
        /// Below 1 when no other account was linked; otherwise AssumptionEngine asks the player
        /// before sending AssumptionOverride.
        /// </summary>
        public int beforeMemberId;
        public string beforeMemberName = "";
        public int beforeMemberLv;
        public int beforeMemberLeaderUnitId;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
