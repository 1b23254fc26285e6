namespace Quenmoor.Client.Tutorial;

/// <summary>The tutorial's dialogue player: whole stories on the name screen, single lines in the overlay.</summary>
public sealed class TutorialStory : StoryPerformer
{
    [Wired]
    public SceneObject Window = null!;

    [Wired]
    public SceneObject TapAreaObj = null!;

    private Action? FinishCallback;

    /// <summary>Where each slot, its balloon tail and its name plate were built to stand.</summary>
    private (float Slot, float Tail, float Plate)[] homes = [];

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

    /// <summary>
    /// Stands each speaker that far right of the balloon's middle, or where it was built to stand. Its tail keeps its share of
    /// the way from the balloon's middle to the speaker, and its name plate goes along, though never out past the corner of the
    /// balloon that it was built at.
    /// </summary>
    public void Stand(IReadOnlyList<float>? slotX)
    {
        for (var slot = 0; slot < Chara.Length; slot++)
        {
            var home = homes[slot];
            var x = slotX?[slot] ?? home.Slot;
            var shift = x - home.Slot;
            Chara[slot].SetAnchoredPositionX(x);
            TalkWindow[slot + 1].SetAnchoredPositionX(home.Slot == 0 ? home.Tail + shift : home.Tail * x / home.Slot);
            var plate = NameWindow[slot];
            plate.SetAnchoredPositionX(
                plate.AnchorMin.X switch
                {
                    0 => home.Plate + Math.Max(shift, 0),
                    1 => home.Plate + Math.Min(shift, 0),
                    _ => home.Plate + shift,
                }
            );
        }
    }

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

    protected override void OnCreated()
    {
        Talk.Text = "";
        homes =
        [
            .. Chara.Select(
                (slot, index) =>
                    (slot.AnchoredPosition.X, TalkWindow[index + 1].AnchoredPosition.X, NameWindow[index].AnchoredPosition.X)
            ),
        ];
    }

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
