/*
 * Keeps the story titles, the ids of collected stories and the two lists behind the story book.
 * SetupOpenStoryBookStageDatas derives both lists from the quests, areas and progress, so they are
 * a snapshot that lasts until it runs again.
 */
namespace Quenmoor.Client.Quest;

public partial class QuestManager
{
    public List<StoryListData> StoryListData { get; private set; } = [];
    public int[] TStoryCollections { get; private set; } = [];
    public SortedDictionary<int, StoryBookStageData> StoryBookStageDatas { get; } = [];
    public List<StoryBookData> StoryBookDatas { get; private set; } = [];

    public void SetStoryListData(StoryListData[] rows) => StoryListData = [.. rows];

    public void SetStoryCollections(int[] storyIds) => TStoryCollections = storyIds;

    public void UpdateTStoryCollections(int[] storyIds) => SetStoryCollections(storyIds);

    public int[] GetStoryCollections() => TStoryCollections;

    public bool IsExistCollection(int storyId) => TStoryCollections.Contains(storyId);

    /// <summary>
    /// Single throws when the id is missing or occurs twice.
    /// </summary>
    public string GetStoryTitle(int storyId) => StoryListData.Single(story => story.id == storyId).title;

    public SortedDictionary<int, StoryBookStageData> GetStoryBookStageDatas() => StoryBookStageDatas;

    public List<StoryBookData> GetBookDatasByAreaId(int AreaId) => StoryBookDatas.FindAll(entry => entry.AreaId == AreaId);

    /// <summary>Lists the stories of the cleared quests; an area's own stories hang on its first quest.</summary>
    public void SetupOpenStoryBookStageDatas()
    {
        StoryBookStageDatas.Clear();
        List<StoryBookData> entries = [];
        // Stops at the first quest beyond the player's progress, so the table must ascend by id.
        foreach (var quest in QuestMData.Values.TakeWhile(quest => quest.id <= QuestTData.questId))
        {
            List<int> storyIds = [quest.befStoryId, quest.afStoryId];
            var area = GetMapData(quest.areaId);
            // TryAdd succeeds only on an area's first quest, which adds the area's stories once.
            // An uncleared area gives 0 for its closing story, and the filter below drops it:
            // quest stories 3 and 0 with area stories 2 and 0 leave 3 and 2.
            if (StoryBookStageDatas.TryAdd(area.id, new() { AreaId = area.id, Name = area.name }))
                storyIds.AddRange(area.befStoryId, area.IsClear() ? area.afStoryId : 0);
            entries.AddRange(storyIds.Where(id => id > 0).Select(id => new StoryBookData(quest, id)));
        }
        // The area's stories were appended after the quest's own, so sorting by story id puts them
        // in order.
        StoryBookDatas = [.. entries.OrderBy(entry => entry.StoryId)];
    }
}
