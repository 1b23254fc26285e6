/*
 * Leads from the first story through the name entry to the second story and the next tutorial
 * step. Load waits for the data and starts the first story, whose end opens the name panel.
 * OnFixName sends the confirmed name; success stores it and starts the second story, while a
 * handled refusal leads back to an empty entry.
 */
namespace Quenmoor.Client.Tutorial;

/// <summary>Tells the story of the player's arrival, asks for a name and registers it.</summary>
public sealed class NameSetEngine : Component
{
    private const int storyIdBefore = 1001;
    private const int storyIdAfter = 1002;

    [Wired]
    public TutorialStory TutorialStoryScript = null!;

    [Wired]
    public NameController NameControllerScript = null!;

    /// <summary>
    /// Load holds the first story back until both are set up.
    /// </summary>
    public static bool IsRequireData() => DataManager.IsSetup<TutorialDatas>() && DataManager.IsSetup<MissionDataSetup>();

    public void SetupStoryBefore() => Tell(storyIdBefore, isBeforeStory: true, OnFinishTalkBefore);

    public void OnFinishTalkBefore() => SetupNameInput("");

    public void SetupNameInput(string name)
    {
        NameControllerScript.Setup(name);
        NameControllerScript.SetFixCallback(OnFixName);
    }

    public void OnFixName()
    {
        var name = NameControllerScript.GetInputName();
        new TutorialNameEntry { Request = new TutorialNameEntry.RequestData { name = name } }
            .OnSuccess(() => ConnectionTutorialNameEntry(name))
            .On(ResponseStatus.ERROR_NG_WORD, () => Refuse("使用できない文字が含まれています"))
            .On(ResponseStatus.ERROR_NONE, () => Refuse("入力エラー"))
            .On(ResponseStatus.ERROR_OVER, () => Refuse("文字入力数オーバーです"))
            .Send();
        // Stays up until ConnectionTutorialNameEntry or Refuse takes it down.
        LoadingManager.LoadingStart();
    }

    public void SetupStoryAfter()
    {
        // The first story's data is released before the second is set up.
        StoryDataManager.Instance.ReleaseLoadedStory();
        Tell(storyIdAfter, isBeforeStory: false, OnFinishTalkAfter);
    }

    public void OnFinishTalkAfter()
    {
        TutorialStoryScript.EndTriggerObj.SetActive(false);
        TutorialManager.Instance.GoToNextStep();
    }

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted() => StartTask(Load());

    private IEnumerator Load()
    {
        LoadingManager.LoadingStart();
        DataManager.Setup<TutorialDatas>(reload: false);
        yield return DataManager.Until(IsRequireData);
        SetupStoryBefore();
        LoadingManager.LoadingStop();
    }

    private void Tell(int storyId, bool isBeforeStory, Action then)
    {
        // Set before Setup, so that the callback is in place when the story begins.
        TutorialStoryScript.SetFinishCallback(then);
        TutorialStoryScript.Setup(storyId, isBeforeStory);
    }

    private void ConnectionTutorialNameEntry(string name)
    {
        // Stored only here, after the server has accepted the name, so a refused one never reaches
        // UserManager.
        UserManager.Instance.SetUserName(name);
        NameControllerScript.ConfirmWindowClose();
        SetupStoryAfter();
        LoadingManager.LoadingStop();
    }

    private void Refuse(string reason)
    {
        // The loading display goes first, so that it doesn't cover the notice.
        LoadingManager.LoadingStop();
        ErrorNotice.Show(reason, NameControllerScript.ReopenNameInput);
    }
}
