namespace Quenmoor.Client.Quest;

/// <summary>One story that the story book can replay.</summary>
public class StoryBookData(QuestData quest, int storyId)
{
    public int AreaId { get; } = quest.areaId;
    public int QuestId { get; } = quest.id;
    public string Name { get; } = QuestManager.Instance.GetStoryTitle(storyId);
    public int StoryId { get; } = storyId;
}
