/*
 * Owns the shortage popups and the camera that goes with them. Callers pick a popup by Type
 * through Disp, or through DispForKey and DispForPalaceTime where the popup first needs details.
 * Disp hides all popups before showing the chosen one, which keeps them to one at a time. The
 * object is kept across scenes, so it listens for scene changes while enabled and hides the popups
 * itself.
 */
namespace Quenmoor.Client.Rewards;

/// <summary>Shows, one at a time, the popups that say what has run short and offer the remedy.</summary>
public sealed class ErrorMessageEngine : SingletonComponent<ErrorMessageEngine>
{
    public const string TemplateName = "Manager/ErrorMessageManager";
    public const string ObjectName = "ErrorMessageManager";

    [Wired]
    public Camera m_Camera = null!;

    [Wired]
    public ErrorMessageOfAct ActErrorObj = null!;

    [Wired]
    public ErrorMessageOfUnitNum UnitNumErrorObj = null!;

    [Wired]
    public ErrorMessageOfStoneNum StoneNumErrorObj = null!;

    [Wired]
    public ErrorMessageOfBp BpErrorObj = null!;

    [Wired]
    public ErrorMessageOfKey KeyErrorObj = null!;

    [Wired]
    public ErrorMessageOfPalaceTime PalaceTimeErrorObj = null!;

    [Wired]
    public ErrorMessageOfCoin CoinErrorObj = null!;

    [Wired]
    public ErrorMessageOfGachaPoint GachaPointErrorObj = null!;

    public enum Type
    {
        Act,
        UnitNum,
        StoneNum,
        Bp,
        Key,
        PalaceTime,
        /// <summary>
        /// Set explicitly, which leaves 6 unused and makes GachaPoint 8; inserting or reordering
        /// members would shift the implicit values.
        /// </summary>
        Coin = 7,
        GachaPoint,
    }

    /// <summary>
    /// Built on first use and then kept, because the wired fields are still null when the object is
    /// constructed. A new Type needs an entry here, or Disp fails on the lookup.
    /// </summary>
    private OrderedDictionary<Type, IErrorMessages> m_ErrorMessageMap =>
        field ??= new()
        {
            [Type.Act] = ActErrorObj,
            [Type.UnitNum] = UnitNumErrorObj,
            [Type.StoneNum] = StoneNumErrorObj,
            [Type.Bp] = BpErrorObj,
            [Type.Key] = KeyErrorObj,
            [Type.PalaceTime] = PalaceTimeErrorObj,
            [Type.Coin] = CoinErrorObj,
            [Type.GachaPoint] = GachaPointErrorObj,
        };

    /// <summary>
    /// Does nothing when an instance already exists, so repeated calls do not stack up copies.
    /// </summary>
    public static void Create()
    {
        if (!IsInstance())
            ResourceLoader.LoadAndInstantiate(TemplateName)?.Name = ObjectName;
    }

    /// <summary>Shows the popup of whichever box holds more than its capacity; no battle may start until there is none.</summary>
    public bool DispIfOverCapacity()
    {
        // Units are checked first: with both boxes over capacity only the unit popup shows, and
        // the stone one comes up on a later call once the units fit.
        if (UnitManager.Instance.IsHaveOverUnitNum())
            Disp(Type.UnitNum);
        else if (StoneManager.Instance.IsHaveOverNum())
            Disp(Type.StoneNum);
        else
            return false;
        return true;
    }

    /// <summary><paramref name="execUser"/> says that the player asked for the popup, rather than ran into it.</summary>
    public void Disp(Type type, Action? action = null, bool execUser = false)
    {
        // The owner is activated first, which also subscribes to scene changes through OnEnabled
        // if it was inactive.
        Owner.SetActive(true);
        Init();
        var popup = m_ErrorMessageMap[type];
        popup.SetAction(action);
        // Must be set before the popup's Disp, since a popup may word itself by it, as
        // ErrorMessageOfAct does with its caution.
        popup.execUser = execUser;
        popup.Disp(this);
        OnDisp();
    }

    public void DispForKey(StageData stage, Action? action)
    {
        // The stage goes in before Disp, so the popup already has it when shown.
        KeyErrorObj.SetupStage(stage);
        Disp(Type.Key, action);
    }

    public void DispForPalaceTime(string doorName)
    {
        PalaceTimeErrorObj.Setup(doorName);
        // The action handed to this popup leads to the home scene.
        Disp(Type.PalaceTime, () => SceneChange.GetInstance().CallHomeScene());
    }

    /// <summary>
    /// An unknown scene name is only logged, and the current scene stays.
    /// </summary>
    public void OnSceneChange(string sceneName)
    {
        if (SceneChange.IsSceneNameWithName(sceneName))
            SceneChange.GetInstance().CallChangerSceneToName(sceneName);
        else
            Log.Debug($"None Scene Name: {sceneName}");
    }

    public void Init()
    {
        foreach (var popup in m_ErrorMessageMap.Values)
            popup.Hide();
    }

    public void OnDisp() => m_Camera.Owner.SetActive(true);

    public void OnClose() => m_Camera.Owner.SetActive(false);

    protected override void OnCreated()
    {
        base.OnCreated();
        KeepAcrossScenes();
        // Starts with the camera off; OnDisp turns it on when a popup shows.
        OnClose();
    }

    protected override void OnEnabled() => SceneChange.AddChangeEvent(OnSceneChanging);

    protected override void OnDisabled() => SceneChange.DelChangeEvent(OnSceneChanging);

    private void OnSceneChanging(SceneNames scene, bool isAdditive)
    {
        // An additive load leaves the current scene in place, so an open popup stays.
        if (!isAdditive)
            Init();
    }
}
