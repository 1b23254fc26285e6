/*
 * Leads the player through three panels, of which Show leaves just one active: doors, difficulties
 * and preparation. OnStarted requests missing data and DataCheck waits for it, then fixes the time
 * and today's palaces before the doors are set up. The chosen door and difficulty are kept here as
 * indexes, and the panels' components read them back through GetSelectedPalaceData and GetQuest
 * when they are enabled. Departure judges the opening hours again by a fresh clock.
 */
namespace Quenmoor.Client.Modes;

/// <summary>Drives the palace screen from today's doors through the difficulty to the departure.</summary>
public sealed class PalaceEngine : SingletonComponent<PalaceEngine>
{
    [Wired]
    public SceneObject palaceGameObj = null!;

    [Wired]
    public SceneObject palacePreparationGameObj = null!;

    [Wired]
    public SceneObject palaceDifficultySelect = null!;

    [Wired]
    public PalaceItem_DropList PalaceDropList = null!;

    /// <summary>
    /// Despite the name, this is a position in ViewPalaceDatas, not a palace's Id.
    /// </summary>
    private int currentSelecedDoorId;
    private int currentSelectstageNo;
    private List<PalaceData> ViewPalaceDatas = [];

    // Read once on entry so that every door is judged by the same minute.
    private TimeData? nowTime;

    private TimeData NowTime => nowTime ??= TimeData.CreateTimeDataFromNow();

    public static bool IsRequireData() => DataManager.IsSetup<UserData>() && DataManager.IsSetup<PalaceDatas>();

    /// <summary>
    /// The var pattern matches any value and serves to name one clock reading, so that hour and
    /// minute come from the same moment.
    /// </summary>
    public static bool IsOpenNow(PalaceData palace) =>
        TimeData.CreateTimeDataFromNow() is var now && palace.IsOpenPalace(TimeData.TotalDayFromNow(), now.Hour, now.Min);

    public static int GetTotalDay() => TimeData.TotalDayFromNow();

    public int GetHour() => NowTime.Hour;

    public int GetMin() => NowTime.Min;

    public List<PalaceData> GetViewPalaceDatas() => ViewPalaceDatas;

    public int GetCurrentStageNo() => currentSelectstageNo;

    /// <summary>
    /// Gives null before the palaces are in and for an index outside the list.
    /// </summary>
    public PalaceData? GetSelectedPalaceData() => ViewPalaceDatas.ElementAtOrDefault(currentSelecedDoorId);

    /// <summary>The selected palace's quest of a difficulty.</summary>
    public PalaceQuestData? GetQuest(int stageNo) =>
        PalaceDatas.GetData().GetQuestDataWithId(GetSelectedPalaceData()?.palaceQuestId.ElementAtOrDefault(stageNo) ?? 0);

    public void OnPushDoorButton(int doorIndex)
    {
        if (doorIndex >= ViewPalaceDatas.Count)
            return;
        // Set before the panel is shown, because PalaceItem_DifficultySelect reads the selection
        // in OnEnabled.
        currentSelecedDoorId = doorIndex;
        ShowDifficulties();
    }

    public void OnPusheSelectDifficulty(int stageNo)
    {
        currentSelectstageNo = stageNo;
        Show(palacePreparationGameObj);
    }

    public void OnPushDropListButton(int doorIndex)
    {
        if (doorIndex < ViewPalaceDatas.Count)
            PalaceDropList.Setup(ViewPalaceDatas[doorIndex]);
    }

    public void OnPushDepartureButton()
    {
        if (GetSelectedPalaceData() is not { } palace || GetQuest(currentSelectstageNo) is not { } quest)
            return;
        // Refuse is reached only when the act points fall short, and its result then decides
        // canPay. Exactly ActPoint points are enough.
        var canPay = UserManager.Instance.GetAct() >= quest.ActPoint || Departure.Refuse(ErrorMessageEngine.Type.Act);
        if (!canPay || ErrorMessageEngine.Instance.DispIfOverCapacity())
            return;
        // Not judged by NowTime, since a palace may have closed while the player was choosing.
        if (IsOpenNow(palace))
            Departure.Start(BattleMode.BattleType.Palace, quest.Id);
        else
            ErrorMessageEngine.Instance.DispForPalaceTime(palace.Name);
    }

    public void ShowDoors() => Show(palaceGameObj);

    public void ShowDifficulties() => Show(palaceDifficultySelect);

    protected override void OnCreated()
    {
        base.OnCreated();
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_palace", 1.2f, false);
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            DataManager.Setup<UserData>(reload: false);
            DataManager.Setup<PalaceDatas>(reload: false);
        }
        StartTask(DataCheck());
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen(null);
        nowTime = TimeData.CreateTimeDataFromNow();
        // Has to come before PalaceItem_Main.Setup, which pairs the doors with this list and would
        // set up none from an empty one.
        ViewPalaceDatas = PalaceDatas.GetData().GetNowDayDatas(GetTotalDay());
        palaceGameObj.Get<PalaceItem_Main>().Setup();
        SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.Palace, "PalaceCanvas");
    }

    private void Show(SceneObject shown)
    {
        foreach (var panel in (SceneObject[])[palaceGameObj, palaceDifficultySelect, palacePreparationGameObj])
            panel.SetActive(panel == shown);
    }
}
