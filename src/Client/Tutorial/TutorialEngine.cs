namespace Quenmoor.Client.Tutorial;

/// <summary>The overlay that runs the tutorial's scripts over the real screens: mask, finger, dialogue box and command queue.</summary>
public sealed partial class TutorialEngine : SingletonComponent<TutorialEngine>
{
    private static readonly Dictionary<int, Type> TutorialControllerByStep = new()
    {
        [2] = typeof(TutorialController_Map_First),
        [6] = typeof(TutorialController_Map_Second),
        [7] = typeof(TutorialController_Home_First),
        [8] = typeof(TutorialController_GachaTop),
        [9] = typeof(TutorialController_GachaResult),
        [10] = typeof(TutorialController_GachaTop2),
        [11] = typeof(TutorialController_Traning),
        [12] = typeof(TutorialController_PornPowerUp),
        [13] = typeof(TutorialController_UnitSet),
        [14] = typeof(TutorialController_Home_Second),
    };

    [Wired]
    public SceneObject CanvasObject = null!;

    [Wired]
    public SceneObject ControllerObject = null!;

    [Wired]
    public SceneObject TapAreaObject = null!;

    [Wired]
    public SceneObject MaskObject = null!;

    [Wired]
    public SceneObject FingerObject = null!;

    [Wired]
    public TutorialStory TutorialStory = null!;

    private readonly Queue<ITutorialCommand> ExecedCommands = [];
    private readonly List<TutorialItemBase> ItemList = [];
    private readonly List<TutorialController_Base> TutorialControllers = [];

    /// <summary>Whom an item serves; each member but the first is spelled like its controller's class.</summary>
    public enum TutorialControllerNames
    {
        Everyone,
        TutorialController_Home_First,
        TutorialController_Home_Second,
        TutorialController_Map_First,
        TutorialController_Map_Second,
        TutorialController_GachaTop,
        TutorialController_GachaTop2,
        TutorialController_GachaResult,
        TutorialController_Traning,
        TutorialController_PornPowerUp,
        TutorialController_UnitSet,
    }

    public static bool IsController(TutorialController_Base? controller, TutorialControllerNames name) =>
        name == TutorialControllerNames.Everyone || controller?.GetType().Name == name.ToString();

    public TutorialController_Base? GetTutorialController(Type? type)
    {
        var controller = TutorialControllers.Find(each => each.GetType() == type);
        if (controller is null)
            Log.Error($"Tutorial Controllerが見つかりませんでした : {type?.Name}");
        return controller;
    }

    public TutorialController_Base? GetTutorialControllerByStep(int step) =>
        GetTutorialController(TutorialControllerByStep.GetValueOrDefault(step));

    /// <summary>The next unused item of exactly that kind for a script.</summary>
    public T? GetLastItem<T>(TutorialController_Base? target)
        where T : TutorialItemBase =>
        (T?)
            ItemList
                .Where(item => item.GetType() == typeof(T) && IsController(target, item.TargetControllerName))
                .MinBy(item => item.Order);

    public void AddItem(TutorialItemBase item) => ItemList.Add(item);

    public void RemoveItem(TutorialItemBase item) => ItemList.Remove(item);

    public void Exec()
    {
        HideTapArea();
        SetActiveMaskObject(false);
        TutorialManager.Instance.GetTutorialController()!.CreateCommands();
        CommandExec();
    }

    /// <summary>Finishes the last run's commands, and runs on until one waits.</summary>
    public void CommandExec()
    {
        while (ExecedCommands.TryDequeue(out var finished))
            finished.Finaly();
        var source = TutorialManager.Instance.GetTutorialController()?.GetCommands();
        while (source is not null && source.TryDequeue(out var command))
        {
            command.Exec();
            ExecedCommands.Enqueue(command);
            if (command.IsWait())
                return;
        }
    }

    public void OnTap()
    {
        HideTapArea();
        CommandExec();
    }

    public void ViewTapArea() => TapAreaObject.SetActive(true);

    public void HideTapArea() => TapAreaObject.SetActive(false);

    public void SetActiveMaskObject(bool active) => MaskObject.SetActive(active);

    /// <summary>Shows a talk line; a run begins with its talk, so nothing earlier is left to finish.</summary>
    public void SetTutorialStory(StoryDataManager.StoryData line)
    {
        ExecedCommands.Clear();
        TutorialStory.Owner.SetActive(true);
        TutorialStory.SetupData(line);
    }

    public void StoryHide() => TutorialStory.Owner.SetActive(false);

    public void SetCameraOfCanvas(Camera camera) => CanvasObject.Get<Canvas>().WorldCamera = camera;

    public void SetActiveFinger(bool active) => FingerObject.SetActive(active);

    public void SetFingerTransformPosition(Vector3 position) => FingerObject.Position = position;

    /// <summary>Turns the finger; over the half where the hand would be upside down it is mirrored instead.</summary>
    public void SetFingerRed(float angle)
    {
        angle = angle.CalLimitLoop(0, 360);
        FingerObject.LocalEulerAngles = angle is < 135 or >= 315
            ? new Vector3(0, 0, angle)
            : new Vector3(0, -180, 360 - (angle + 90) % 360);
    }

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        KeepAcrossScenes();
        CanvasObject.SetActive(true);
        StoryHide();
        foreach (var type in TutorialControllerByStep.Values)
            TutorialControllers.Add(ControllerObject.Add((TutorialController_Base)Activator.CreateInstance(type)!));
    }
}
