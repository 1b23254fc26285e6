/*
 * Names the request for the player's progress and the shape of its reply; ApplyMaster sends it and
 * ApplyProgress stores the result.
 */
namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    /// <summary>Fetches the player's progress.</summary>
    public sealed class ParameterUser() : Parameter("app/quest/get_member_data")
    {
        public new sealed class ResponseData : Parameter.ResponseData
        {
            public MemberQuestData t_quest = new();
            public int[] hardClearIds = [];
            public MemberDailyReleaseData[] t_daily_release = [];
            public int[] storyCollectionIds = [];
        }
    }
}
