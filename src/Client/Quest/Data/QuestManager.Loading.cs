namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    /// <summary>Fetches the areas, stages, quests and the story list.</summary>
    public sealed class ParameterMaster() : Parameter("app/quest/get_master_data")
    {
        public new sealed class ResponseData : Parameter.ResponseData
        {
            public MapData[] m_map = [];
            public StageData[] m_stage = [];
            public QuestData[] m_quest = [];
            public QuestData[] m_hardQuest = [];
            public StageData[] m_stageDaily = [];
            public QuestData[] m_questDaily = [];
            public StoryListData[] m_story = [];
        }
    }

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

    public static void Create() => CreatePersistent("QuestManager");
}
