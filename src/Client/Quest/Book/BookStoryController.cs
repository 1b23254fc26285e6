/*
 * Runs in three steps: OnStarted lists the areas from QuestManager, a tap on an area lists its
 * stories, and a tap on a story plays it. The story list stays hidden after OpenWindow until an
 * area is tapped.
 */
namespace Quenmoor.Client.Quest;

/// <summary>The stories that the player has opened, by area; a tap plays one again on top of the book.</summary>
public sealed class BookStoryController : BookStoryPage
{
    [Wired]
    public ScrollNodeEngine StageScroll = null!;

    [Wired]
    public SceneObject stageObj = null!;

    public void OpenWindow() => Open(stageObj);

    public void StageTapAction(IScrollNodeContentItem item)
    {
        storyObj.SetActive(true);
        StoryScroll.SetValue(QuestManager.Instance.GetBookDatasByAreaId(((BookStoryScrollContentItemStageData)item).GetAreaId()));
        StoryScroll.SetTapAction(StoryTapAction);
        StoryScroll.ReloadList(true);
    }

    public void StoryTapAction(IScrollNodeContentItem item)
    {
        // The scene call carries only a scene name, so the chosen story is handed over through
        // StoryDataManager first.
        StoryDataManager.Instance.SetPlayStoryData(StoryDataManager.StoryType.Book, item.GetData<StoryBookData>().StoryId);
        SceneChange.GetInstance().DoWhiteOut(null);
        SceneChange.GetInstance().CallAddSceneToNum(SceneNames.story_scene);
    }

    protected override void OnStarted()
    {
        // UpdateQuestTData moves the progress on without rebuilding the story lists, so they are
        // rebuilt here before being read.
        QuestManager.Instance.SetupOpenStoryBookStageDatas();
        StageScroll.SetValue(QuestManager.Instance.GetStoryBookStageDatas().Values.ToList());
        StageScroll.SetTapAction(StageTapAction);
        StageScroll.ReloadList(false);
        StoryScroll.ReloadList(false);
    }
}
