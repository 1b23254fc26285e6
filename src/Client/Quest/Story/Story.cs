/*
 * Plays a story from its first line to its last and then opens the scene that the story type calls
 * for. OnCreated reads the chosen story id, and OnStarted runs Load, which waits for the quest
 * data, requests the script from StoryDataManager and polls until it has arrived. From then on
 * Next and Prev move stNum and PlayStory redraws that line. OnDestroyed gives back the script and
 * its voices.
 */
namespace Quenmoor.Client.Quest;

/// <summary>Drives the story scene: loads the pending story, plays it line by line, and leads on to wherever it was shown for.</summary>
public sealed class Story : StoryPerformer
{
    private const float PollSeconds = 0.3f;

    [Wired]
    public ButtonEx StoryBackBtn = null!;

    [Wired]
    public SceneObject UnderObj = null!;

    [Wired]
    public Image BgImg = null!;

    [Wired]
    public Label StoryName = null!;

    private int storyId;
    /// <summary>
    /// Null until the first line is drawn, so that line loads its sprite whatever its id; later
    /// lines load one only when the id changes.
    /// </summary>
    private int? shownBackground;
    private Vector3 defaultBgPosition;

    private static StoryDataManager Stories => StoryDataManager.Instance;

    private SceneChange Changer =>
        field ??= Owner.Scene!.Roots.Select(root => root.TryGet<SceneChange>()).OfType<SceneChange>().First();

    public void Next()
    {
        if (IsLastLine)
            return;
        stNum++;
        PlayStory();
    }

    public void Prev()
    {
        if (stNum == 0)
            return;
        stNum--;
        PlayStory();
    }

    public void NextScene()
    {
        AudioManager.Instance.ClearVoiceFile();
        switch (Stories.GetStoryType())
        {
            case StoryDataManager.StoryType.Before:
                Changer.CallBattleScene();
                break;
            case StoryDataManager.StoryType.After or StoryDataManager.StoryType.Area:
                Changer.CallMapScene(true);
                break;
            case StoryDataManager.StoryType.Book:
                Changer.CallRemoveScene(SceneNames.story_scene);
                break;
        }
    }

    protected override void OnCreated()
    {
        Changer.CurtainCloseWait();
        storyId = PlayerPrefsController.LoadSelectStoryId();
        // Has to be read before Load calls SetupDisplay, which keeps the image at zero until the
        // script is there.
        defaultBgPosition = BgImg.Owner.LocalPosition;
    }

    protected override void OnStarted() => StartTask(Load());

    protected override void OnDestroyed()
    {
        // A story that never loaded has not been told, so the tutorial must not move past it.
        var wasTold = Stories.IsLoadStory();
        // Clears the loaded flag, so wasTold has to be read first.
        Stories.ReleaseLoadedStory();
        if (wasTold && !TutorialManager.IsOver())
            TutorialManager.Instance.NextStep();
    }

    protected override void PlayStory()
    {
        var background = stData.bgIds[stNum];
        if (background != shownBackground)
            BgImg.Sprite = ResourceManager.LoadSprite(PathUtility.GetStageImage(background));
        shownBackground = background;
        StoryBackBtn.SetColor(bright: stNum > 0);
        EndTriggerObj.SetActive(IsLastLine);
        base.PlayStory();
    }

    private static IEnumerator PollBehindOverlay(Func<bool> isReady)
    {
        LoadingManager.LoadingStart();
        yield return DataManager.Until(isReady, Yielders.Get(PollSeconds));
        LoadingManager.LoadingStop();
    }

    private IEnumerator Load()
    {
        if (!DataManager.IsSetup<QuestDataSetup>())
            yield return PollBehindOverlay(DataManager.IsSetup<QuestDataSetup>);
        StoryName.Text = QuestManager.Instance.GetStoryTitle(storyId);
        SetupDisplay(loaded: false);
        Stories.SetStoryData(storyId, TutorialManager.IsOver(), ConnectionErrorCallBack);
        // A failed request leaves the loaded flag unset, so this wait goes on and OnLoadError
        // itself stops the overlay; its dialog then leads out through ConnectionErrorCallBack.
        yield return PollBehindOverlay(Stories.IsLoadStory);

        // Not null here, because OnLoaded stores the script before SetVoiceList raises the flag
        // just awaited.
        stData = Stories.GetStoryData()!;
        // With its window hidden, the first line's balloon counts as newly opened and ShowBalloon
        // triggers its animation.
        Array.ForEach(TalkWindow, window => window.SetActive(false));
        SetupDisplay(loaded: true);
        Changer.CurtainOpen(null);
        PlayStory();
    }

    private void SetupDisplay(bool loaded)
    {
        UnderObj.SetActive(loaded);
        BgImg.Owner.LocalPosition = loaded ? defaultBgPosition : Vector3.Zero;
    }

    private void ConnectionErrorCallBack()
    {
        if (TutorialManager.IsOver())
            Changer.CallHomeScene();
        else
            Changer.CallTitleScene();
    }
}
