namespace Quenmoor.Client.Tutorial;

/// <summary>The tutorial's dialogue player: whole stories on the name screen, single lines in the overlay.</summary>
public sealed class TutorialStory : StoryPerformer
{
    [Wired]
    public SceneObject Window = null!;

    [Wired]
    public SceneObject TapAreaObj = null!;

    private Action? FinishCallback;

    /// <summary>Loads a story and plays it; one played before must have been released.</summary>
    public void Setup(int storyId, bool _isBeforeStory)
    {
        ShowTapAreas(next: false, end: false);
        StoryDataManager.Instance.SetStoryData(storyId, false, ConnectionErrorCallBack);
        if (!StoryDataManager.Instance.IsLoadStory())
            LoadingManager.LoadingStart();
        StartTask(DataCheck(_isBeforeStory));
    }

    /// <summary>Shows the first line of a script that the caller built; the caller handles the taps.</summary>
    public void SetupData(StoryDataManager.StoryData script)
    {
        ShowTapAreas(next: false, end: false);
        (stData, stNum) = (script, 0);
        PlayStory();
    }

    public void SetFinishCallback(Action callback) => FinishCallback = callback;

    public void Next()
    {
        if (IsLastLine)
            return;
        stNum++;
        ShowTapAreas(next: !IsLastLine, end: IsLastLine);
        PlayStory();
    }

    public void OnEndTalk() => Finish();

    public void Finish()
    {
        if (FinishCallback is null)
            Log.Error("FinishCallbackが設定されていません");
        FinishCallback?.Invoke();
    }

    protected override void OnCreated() => Talk.Text = "";

    protected override void OnDestroyed() => StoryDataManager.Instance.ReleaseLoadedStory();

    private static void ConnectionErrorCallBack() => SceneChange.GetInstance().CallTitleScene();

    private IEnumerator DataCheck(bool isBeforeStory)
    {
        yield return Delay.Until(StoryDataManager.Instance.IsLoadStory);
        SetupData(StoryDataManager.Instance.GetStoryData()!);
        ShowTapAreas(next: !IsLastLine, end: IsLastLine);
        if (isBeforeStory)
            SceneChange.GetInstance().CurtainOpen(null);
        LoadingManager.LoadingStop();
    }

    private void ShowTapAreas(bool next, bool end)
    {
        TapAreaObj.SetActive(next);
        EndTriggerObj.SetActive(end);
    }
}
