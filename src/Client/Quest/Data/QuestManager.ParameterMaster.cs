/*
 * Names the request for the master tables and the shape of its reply, which ApplyMaster stores.
 * The order of the quest rows matters, since QuestsIn relies on ascending areas and stages.
 */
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
}
