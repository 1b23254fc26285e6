namespace Ferrowind.ConnectionDatas;

/// <summary>Accepts an applicant; the body is the bare member id.</summary>
public sealed class FriendAddFriend() : Parameter("app/friend/add_friend")
{
    public new sealed class ResponseData : Parameter.ResponseData
    {
        public int status;
        public MissionManager.NMissionUserData[] getTotalMissionDatas = [];
    }
}
