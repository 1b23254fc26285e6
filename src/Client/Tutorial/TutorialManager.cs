namespace Quenmoor.Client.Tutorial;

/// <summary>Keeps the player's place in the first-run tutorial and starts each step's script on the overlay.</summary>
public class TutorialManager : Singleton<TutorialManager>
{
    private const string OverlayTemplate = "Manager/TutorialEngine";

    // Items of a screen that woke before the overlay existed.
    private readonly List<TutorialItemBase> m_Stack = [];
    private TutorialController_Base? NowTutorialController;

    public int Step { get; private set; }

    /// <summary>False also while there is no player record yet.</summary>
    public static bool IsOver() => UserManager.IsTutorialOver;

    public TutorialData? GetNowData() => IsOver() ? null : TutorialDatas.GetData().Datas.ElementAtOrDefault(Step);

    /// <summary>Moves on by one step, but only from the scene in which the current step is played.</summary>
    public void NextStep()
    {
        if (IsOver())
            return;
        string scene = Scenes.Active.Name;
        string? expected = GetNowData()?.Data;
        if (expected != scene)
        {
            Log.Warning($"不正なシーンで呼び出されました: 現在:{scene} step:{Step} stepname:{expected}");
            return;
        }
        TutorialDatas.GetData().SetStep(++Step);
    }

    /// <summary>Moves on, and changes to the scene of the step that follows.</summary>
    public void GoToNextStep()
    {
        NextStep();
        SceneChange.GetInstance().CallChangerSceneToName(GetNowData()?.Data ?? "");
    }

    public void SetupScene()
    {
        InitStep();
        AddTutorialScene();
    }

    public void InitStep() => Step = TutorialDatas.GetData().GetStep();

    public void SetupTutorialController()
    {
        if (!TutorialEngine.IsInstance())
            SetupScene();
        // The overlay logs a step that has no script.
        NowTutorialController = TutorialEngine.Current?.GetTutorialControllerByStep(Step);
        NowTutorialController?.Setup();
    }

    public void Exec()
    {
        if (!NowTutorialController.IsAlive())
        {
            Log.Warning($"Tutorial step {Step} has no script to run.");
            return;
        }
        AddItemByStack();
        TutorialEngine.Instance.Exec();
    }

    public TutorialController_Base? GetTutorialController() => NowTutorialController;

    public void SetTutorialController(TutorialController_Base? controller) => NowTutorialController = controller;

    public void SetTutorialController(Type type) => NowTutorialController = TutorialEngine.Instance.GetTutorialController(type);

    public void CleanTutorialController() => NowTutorialController = null;

    public T? GetLastItem<T>()
        where T : TutorialItemBase => TutorialEngine.Instance.GetLastItem<T>(NowTutorialController);

    public void AddItem(TutorialItemBase item)
    {
        m_Stack.Add(item);
        AddItemByStack();
    }

    public void AddItemByStack()
    {
        if (TutorialEngine.Current is not { } overlay)
            return;
        m_Stack.ForEach(overlay.AddItem);
        m_Stack.Clear();
    }

    public void RemoveItem(TutorialItemBase item) => TutorialEngine.Current?.RemoveItem(item);

    public void Destroy()
    {
        TutorialEngine.Current?.DestroySelf();
        CleanTutorialController();
    }

    private static void AddTutorialScene()
    {
        if (ResourceLoader.LoadAndInstantiate(OverlayTemplate) is { } overlay)
            overlay.Name = nameof(TutorialEngine);
    }
}
