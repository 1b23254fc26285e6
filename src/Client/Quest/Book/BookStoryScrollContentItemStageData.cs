/*
 * Shows an area's name and puts one country sprite on both the icon and its mask. The area id
 * picks that sprite and also tells BookStoryController.StageTapAction which stories to list.
 */
namespace Quenmoor.Client.Quest;

/// <summary>An area's row in the story book.</summary>
public sealed class BookStoryScrollContentItemStageData : IScrollNodeContentItem
{
    [Wired]
    public Label TitleText = null!;

    [Wired]
    public Image ContryIcon = null!;

    [Wired]
    public Image ContryMaskIcon = null!;

    public int GetAreaId() => GetData<StoryBookStageData>().AreaId;

    public override void Setup()
    {
        TitleText.Text = GetData<StoryBookStageData>().Name;
        ContryIcon.Sprite = ContryMaskIcon.Sprite = ResourceManager.LoadSprite(PathUtility.GetCountryIcon(GetAreaId()));
    }
}
