namespace kvt;

/// <summary>Keeps the history of scenes and hands loads and unloads to the <see cref="SceneChangeTask"/>.</summary>
public sealed class SceneController : SingletonComponent<SceneController>
{
    public const string kName = "SceneController";
    private const int HistoryLimit = 1000;

    private readonly List<SceneInfo> m_SceneList = [];

    /// <summary>The party screen, while it is open on top of a screen that its back button must return to.</summary>
    private SceneInfo? backButtonReserve;

    public sealed record SceneInfo(SceneNames sceneName, bool isAdditive);

    /// <summary>Shows black between hiding a covered scene and the arrival of the one on top.</summary>
    public Camera blackOutCamera { get; private set; } = null!;

    private SceneChangeTask Loader => Owner.GetOrAdd<SceneChangeTask>();

    public static void Create() => CreatePersistent(kName);

    public SceneInfo? GetCurrentSceneChangeInfo() => m_SceneList.LastOrDefault();

    public SceneInfo? GetPrevSceneChangeInfo() => m_SceneList is [.., var previous, _] ? previous : null;

    public void PushScene(SceneNames sceneName, bool add)
    {
        if (sceneName == SceneNames.home_scene)
        {
            ClearList();
            return;
        }
        if (m_SceneList.Count > HistoryLimit)
            m_SceneList.RemoveAt(1);
        var entry = new SceneInfo(sceneName, add);
        if (CheckBackButtonReserve(entry))
            SetBackButtonReserve(entry);
        m_SceneList.Add(entry);
    }

    /// <summary>Drops the last entry, but never the home entry, and returns the one that is last now.</summary>
    public SceneInfo PopScene()
    {
        if (m_SceneList.Count > 1)
            m_SceneList.RemoveAt(m_SceneList.Count - 1);
        return m_SceneList[^1];
    }

    public void ClearList()
    {
        m_SceneList.Clear();
        m_SceneList.Add(new SceneInfo(SceneNames.home_scene, false));
        backButtonReserve = null;
    }

    public bool IsEnableBackButtonReserve() => backButtonReserve is not null;

    public SceneInfo? GetBackButtonReserveScene() => backButtonReserve;

    public void SetBackButtonReserve(SceneInfo? entry) => backButtonReserve = entry;

    public bool CheckBackButtonReserve(SceneInfo entry)
    {
        if (backButtonReserve?.sceneName == entry.sceneName)
        {
            backButtonReserve = null;
            return false;
        }
        return entry is { isAdditive: true, sceneName: SceneNames.unitset_scene }
            && m_SceneList[^1].sceneName is SceneNames.pvp_top_scene or SceneNames.map_scene or SceneNames.tower_scene;
    }

    public void ExecBackButtonReserve()
    {
        PopScene();
        backButtonReserve = null;
    }

    /// <summary>Loads a scene with no curtain, date check or history entry; screens use <see cref="SceneChange"/>.</summary>
    public void LoadScene(
        SceneNames sceneName,
        bool isAdditive,
        bool isServer,
        IEnumerator? waitForAnimation = null,
        IEnumerator? preChangeScene = null,
        bool baseDeactive = false
    ) =>
        Loader.LoadScene(
            new SceneChangeInfo
            {
                sceneName = sceneName,
                isAdditive = isAdditive,
                isServer = isServer,
                waitForAnimation = waitForAnimation,
                waitPreChangeScene = preChangeScene,
                BaseSceneDeactivate = baseDeactive,
            }
        );

    public void UnloadScene(SceneNames sceneName) =>
        Loader.LoadScene(new SceneChangeInfo { sceneName = sceneName, isUnload = true });

    /// <summary>Tells the player that the cache is damaged, and fetches it again.</summary>
    public void OfferRepair() => Loader.OfferRepair();

    protected override void OnCreated()
    {
        if (!CheckInstance())
            return;
        blackOutCamera = CreateBlackOutCamera();
        ClearList();
        if (SceneNamesExtention.TryGetEnumByName(Scenes.Active.Name, out var first))
            m_SceneList.Add(new SceneInfo(first, false));
    }

    protected override void OnEnabled() => SceneChange.AddChangeEvent(PushScene);

    protected override void OnDisabled() => SceneChange.DelChangeEvent(PushScene);

    private Camera CreateBlackOutCamera()
    {
        var holder = SceneObject.Create("Camera");
        holder.SetActive(false);
        holder.SetParent(Owner);
        var camera = holder.Add<Camera>();
        camera.Background = Color.Black;
        return camera;
    }
}
