namespace Quenmoor.Client.Quest;

/// <summary>Remembers which story is to be shown, fetches its script and holds its voices while it plays.</summary>
public partial class StoryDataManager : Singleton<StoryDataManager>
{
    // One entry for each voiced line, so that every reference taken on a voice bank is given back.
    private readonly List<int> VoCharaIdList = [];
    private readonly PlayStoryData _PlayStoryData = new();
    private StoryData? stData;
    private bool loadStory;

    public void SetPlayStoryData(StoryType type, int storyId)
    {
        _PlayStoryData.storyType = type;
        PlayerPrefsController.SaveSelectStoryId(storyId);
    }

    public StoryType GetStoryType() => _PlayStoryData.storyType;

    /// <param name="isUpdateEnabled">False during the tutorial, when the device keeps the list of seen stories itself.</param>
    public void SetStoryData(int storyId, bool isUpdateEnabled, Action? errorCallback) =>
        new ParameterStory
        {
            Request = new ParameterStory.RequestData { requestStoryId = storyId, updateFlg = isUpdateEnabled },
        }
            .OnSuccess<ParameterStory.ResponseData>(reply => OnLoaded(storyId, isUpdateEnabled, reply))
            .On(ResponseStatus.ERROR_DEFAULT, () => OnLoadError(isUpdateEnabled, errorCallback))
            .Send();

    public bool IsLoadStory() => loadStory;

    public StoryData? GetStoryData() => stData;

    public void ReleaseLoadedStory()
    {
        stData = null;
        loadStory = false;
        ReleaseVoiceList();
    }

    public void SetVoiceList()
    {
        foreach (int bank in stData?.voCharaId.Where(id => id != 0) ?? [])
        {
            VoCharaIdList.Add(bank);
            AudioManager.Instance.SetStoryVoice(bank);
        }
        loadStory = true;
    }

    public void ReleaseVoiceList()
    {
        foreach (int bank in VoCharaIdList)
            AudioManager.Instance.ReleaseVoice(bank);
        VoCharaIdList.Clear();
    }

    private static void OnLoadError(bool returnsHome, Action? errorCallback)
    {
        string destination = returnsHome ? "ホーム" : "タイトル";
        // The story waits behind its curtain for this dialog alone, so a dialog in its way must not swallow it.
        var text = $"ロード中にエラーが発生しました。\nボタンを押すと{destination}画面に戻ります。";
        if (errorCallback is null)
            ErrorNotice.Show(text);
        else
            ErrorNotice.Show(text, errorCallback);
        LoadingManager.LoadingStop();
    }

    private void OnLoaded(int storyId, bool isUpdateEnabled, ParameterStory.ResponseData reply)
    {
        stData = reply.storyData;
        SetVoiceList();
        var quests = QuestManager.Instance;
        quests.UpdateTStoryCollections(isUpdateEnabled ? reply.storyCollectionIds : [.. quests.GetStoryCollections(), storyId]);
    }
}
