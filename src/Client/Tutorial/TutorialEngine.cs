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

    /// <summary>The rim in <see cref="MaskObject"/> around the raised object, which stands clear of the dim.</summary>
    [Wired]
    public SceneObject MaskOpening = null!;

    /// <summary>The dim of <see cref="MaskObject"/>, which takes no presses: the mask itself is a clear sheet that does.</summary>
    [Wired]
    public Canvas MaskDim = null!;

    [Wired]
    public SceneObject FingerObject = null!;

    [Wired]
    public TutorialStory TutorialStory = null!;

    /// <summary>The space between a raised object and its rim.</summary>
    private const float OpeningMargin = 8;

    private readonly Queue<ITutorialCommand> ExecedCommands = [];
    private SceneObject? maskTarget;

    /// <summary>The text of the talk line shown last.</summary>
    private string said = "";

    /// <summary>Where the speakers of the shown line stand.</summary>
    private TutorialStance? stance;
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
        said = "";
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

    /// <summary>Leaves that object clear of the mask, or none.</summary>
    public void SetMaskOpening(SceneObject? target)
    {
        maskTarget = target;
        FitMaskOpening();
    }

    /// <summary>
    /// Shows a talk line, with the speakers where the screen has room for them; a run begins with its talk, so nothing earlier is
    /// left to finish.
    /// </summary>
    public void SetTutorialStory(StoryDataManager.StoryData line)
    {
        ExecedCommands.Clear();
        TutorialStory.Owner.SetActive(true);
        said = string.Concat(line.stText);
        TutorialStory.SetupData(line);
        // After the line, which sizes the name plates.
        Stand();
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

    // The raised object may still be sliding in, and the screen may show what the line is about only after the line.
    protected override void OnLateFrame()
    {
        if (MaskObject.ActiveSelf)
            FitMaskOpening();
        if (TutorialStory.Owner.ActiveSelf && Stance() != stance)
            Stand();
    }

    private TutorialStance? Stance() => TutorialStance.For(TutorialManager.Instance.GetTutorialController(), said);

    private void Stand() => TutorialStory.Stand(stance = Stance());

    private void FitMaskOpening()
    {
        if (maskTarget is not { IsDoomed: false, ActiveInHierarchy: true } target)
        {
            MaskOpening.SetActive(false);
            (MaskDim.SortingLayer, MaskDim.SortingOrder) = (SortingLayers.Tutorial, 0);
            return;
        }
        // The raised object's window stays as bright as the object, and only the screen behind it is dimmed.
        (MaskDim.SortingLayer, MaskDim.SortingOrder) = WindowOf(target) is { } window
            ? (window.SortingLayer, window.SortingOrder - 1)
            : (SortingLayers.Tutorial, 0);
        var rect = target.ScreenRect();
        var (low, high) = (MaskObject.ScreenToLocal(rect.Min), MaskObject.ScreenToLocal(rect.Max));
        (MaskOpening.AnchoredPosition, MaskOpening.SizeDelta) = (
            (low + high) / 2,
            Vector2.Abs(high - low) + new Vector2(2 * OpeningMargin)
        );
        MaskOpening.SetActive(true);
    }

    private static Canvas? WindowOf(SceneObject target)
    {
        for (var node = target.Parent; node is not null; node = node.Parent)
        {
            if (node.TryGet<Canvas>() is { OverrideSorting: true, SortingLayer: SortingLayers.Popup } window)
                return window;
        }
        return null;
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
