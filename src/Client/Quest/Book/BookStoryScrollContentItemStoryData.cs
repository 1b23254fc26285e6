namespace Quenmoor.Client.Quest;

/// <summary>A story's row in the story book.</summary>
public sealed class BookStoryScrollContentItemStoryData : IScrollNodeContentItem
{
    [Wired]
    public Label TitleText = null!;

    public override void Setup() => TitleText.Text = GetData<StoryBookData>().Name;
}
