namespace Quenmoor.Client.Tutorial;

/// <summary>The tutorial's dialogue player: whole stories on the name screen, single lines in the overlay.</summary>
public sealed class TutorialStory : StoryPerformer
{
    [Wired]
    public SceneObject Window = null!;

    [Wired]
    public SceneObject TapAreaObj = null!;

    private Action? FinishCallback;

    /// <summary>How far a name plate that is moved keeps inside the balloon's ends.</summary>
    private const float PlateInset = 8;

    /// <summary>How far a name plate keeps its inner end from the middle of its speaker, nearer to which it would cover the face.</summary>
    private const float FaceClearance = 48;

    /// <summary>Where each slot, its balloon tail and its name plate were built to stand.</summary>
    private (Placement Slot, float Tail, Placement Plate)[] homes = [];

    /// <summary>Where the talk box was built to stand.</summary>
    private Placement boxHome;

    /// <summary>What the line shows of each slot: its speaker, name plate and balloon tail.</summary>
    private (int Slot, SceneObject Part)[] cast = [];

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
    /// Stands each speaker where the stance puts it, or where it was built to stand. Its tail keeps its share of the way from
    /// the balloon's middle to the speaker. Its name plate keeps the side and distance from its speaker that it was built
    /// with, beside the face: nearer, or where the balloon's end leaves no room, on the other side. A speaker that stands
    /// aside shows nothing of itself but its name plate, where the stance puts it, if the stance leaves it that, and the
    /// talk box stands as high as the stance raises it; raised over the screen's middle, its plates hang below it, in view.
    /// </summary>
    public void Stand(TutorialStance? stance)
    {
        foreach (var (slot, part) in cast)
            part.SetActive(stance?.Aside.Contains(slot) != true || (part == NameWindow[slot] && !stance.Unnamed));
        var box = BaloonAnim.Owner;
        box.Placement = boxHome with
        {
            AnchoredPosition = new(boxHome.AnchoredPosition.X, boxHome.AnchoredPosition.Y + (stance?.Raise ?? 0)),
        };
        var overhead = box.ScreenRect().Center.Y > box.Parent!.ScreenRect().Center.Y;
        for (var slot = 0; slot < Chara.Length; slot++)
        {
            var home = homes[slot];
            var built = home.Slot.AnchoredPosition;
            var x = stance?.SlotX[slot] ?? built.X;
            Chara[slot].SetAnchoredPositionX(x);
            TalkWindow[slot + 1].SetAnchoredPositionX(built.X == 0 ? home.Tail + x : home.Tail * x / built.X);
            var (plate, size) = (NameWindow[slot], NameWindow[slot].SizeDelta);
            var width = plate.Parent!.Size.X;
            var usual = Middle(home.Plate, size.X, width);
            var middle = stance?.Aside.Contains(slot) == true ? x : Beside(x, usual - built.X + x, size.X, width);
            if (stance is null && Math.Abs(middle - usual) < 0.5f)
            {
                plate.Placement = home.Plate with { SizeDelta = size };
                continue;
            }
            var (anchor, pivot, y) = (home.Plate.AnchorMin.Y, home.Plate.Pivot.Y, home.Plate.AnchoredPosition.Y);
            if (overhead)
                (anchor, pivot, y) = (1 - anchor, 1 - pivot, -y);
            plate.Placement = home.Plate with
            {
                AnchorMin = new(0.5f, anchor),
                AnchorMax = new(0.5f, anchor),
                Pivot = new(0.5f, pivot),
                AnchoredPosition = new(middle, y),
                SizeDelta = size,
            };
        }
    }

    /// <summary>The middle of a plate that the placement puts in a box of the width, from the box's middle.</summary>
    private static float Middle(Placement plate, float size, float width) =>
        (plate.AnchorMin.X - 0.5f) * width + plate.AnchoredPosition.X + (0.5f - plate.Pivot.X) * size;

    /// <summary>
    /// Where a plate that would stand at <paramref name="wanted"/> stands clear of the face of the speaker at
    /// <paramref name="speaker"/>, inside the box: pushed outwards, or to the other side where the box ends too soon.
    /// </summary>
    private static float Beside(float speaker, float wanted, float size, float width)
    {
        var room = width / 2 - size / 2 - PlateInset;
        var reach = FaceClearance + size / 2;
        var side = wanted > speaker ? 1 : -1;
        var middle = Math.Clamp(side * Math.Max(side * wanted, side * speaker + reach), -room, room);
        return Math.Abs(middle - speaker) >= reach ? middle : Math.Clamp(speaker - side * reach, -room, room);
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

    protected override void PlayStory()
    {
        base.PlayStory();
        cast =
        [
            .. Enumerable
                .Range(0, Chara.Length)
                .SelectMany(slot => new[] { Chara[slot], NameWindow[slot], TalkWindow[slot + 1] }.Select(part => (slot, part)))
                .Where(each => each.part.ActiveSelf),
        ];
    }

    protected override void OnCreated()
    {
        Talk.Text = "";
        boxHome = BaloonAnim.Owner.Placement;
        homes =
        [
            .. Chara.Select(
                (slot, index) => (slot.Placement, TalkWindow[index + 1].AnchoredPosition.X, NameWindow[index].Placement)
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
