namespace Quenmoor.Client.Quest;

public partial class FriendManager
{
    /// <summary>Another player: a friend, an applicant, a search result or a supporter on offer.</summary>
    public class FriendListData
    {
        private const int MostDaysShown = 99;

        public int tMemberId;
        public string userName = "";
        public string comment = "";
        public int lv;
        public TimeData? modifiedDate;
        public int leaderUnitMId;
        public int leaderUnitId;
        public string? appTime;
        public UnitManager.UnitData unitData = null!;
        public int towerCurrent;

        public string GetLastLoginText() =>
            modifiedDate?.SubTimeSpan(TimeData.CreateTimeDataFromNow()) switch
            {
                null => "",
                { Days: > MostDaysShown } => MiscText.ManyDaysAgo(),
                { Days: > 0 and var days } => MiscText.DaysAgo(days),
                { Hours: > 0 and var hours } => MiscText.HoursAgo(hours),
                { Minutes: var minutes } => MiscText.MinutesAgo(minutes),
            };
    }

    /// <summary>Fetches the player's friends.</summary>
    public sealed class ParameterFriend() : Parameter("app/Friend/friend_list");

    /// <summary>Fetches the applications that others sent.</summary>
    public sealed class ParameterApp() : Parameter("app/Friend/app_list");

    /// <summary>Fetches the requests that the player sent.</summary>
    public sealed class ParameterReqList() : Parameter("app/Friend/req_list");

    /// <summary>Fetches the supporters on offer for the next battle.</summary>
    public sealed class ParameterFollowList() : Parameter("app/quest/get_follow_list")
    {
        public new sealed class ResponseData : Parameter.ResponseData
        {
            public FriendListData[] Datas = [];
        }
    }
}
