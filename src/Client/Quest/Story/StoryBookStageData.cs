namespace Quenmoor.Client.Quest;

/// <summary>One area of the story book.</summary>
public class StoryBookStageData
{
    public int AreaId { get; init; }
    public string Name { get; init; } = "";
}
