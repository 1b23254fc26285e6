/*
 * Works through scene requests as tasks held in m_Tasks. LoadScene admits a request, Run carries
 * it out through Load or Unload, and Complete takes it off the list and wakes an unload that was
 * waiting for the same scene. Load prepares the scene with activation held back, sits out the deck
 * update and the curtain, and only then lets it appear. A load that fails ends in GiveUp, which
 * offers a restart with a cleared bundle cache.
 */
namespace kvt;

/// <summary>Carries out scene loads and unloads: one load at a time, held back until its waits are over.</summary>
public sealed partial class SceneChangeTask : Component
{
    private const string DamageMessage = "ダウンロード済みのデータが壊れています。\n再起動してダウンロードし直します。";
    /// <summary>
    /// With activation held back the load is awaited only up to this progress; IsDone is awaited
    /// after activation.
    /// </summary>
    private const float ReadyProgress = 0.9f;
    private const float HomeBgmFadeRate = 1.2f;

    /// <summary>
    /// Bundles of loaded scenes, kept so that UnloadedScene can release each one when its scene
    /// goes.
    /// </summary>
    private readonly List<ILoadLevelOperation> m_AssetBundleScenes = [];
    private readonly List<TaskInfo> m_Tasks = [];
    /// <summary>
    /// The running offer or restart; while it is not done, OfferRepair starts no other.
    /// </summary>
    private FrameTask? m_Repair;

    public void LoadScene(SceneChangeInfo info)
    {
        // A second load is dropped, not queued, so a double tap on a button changes scene once.
        // Unloads are not blocked.
        if (info.IsLoad() && m_Tasks.Any(task => task.sceneChangeInfo.IsLoad()))
        {
            Log.Debug($"block:{info.sceneName}");
            return;
        }
        // An unload asked for while its scene is still loading sleeps until Complete wakes it.
        // This must be worked out before the Add below, or the request would find itself and sleep
        // for good.
        var queued = new TaskInfo(info) { isSleep = info.IsUnLoad() && m_Tasks.Any(task => task.IsFor(info.sceneName)) };
        m_Tasks.Add(queued);
        if (!queued.isSleep)
            StartTask(Run(queued));
    }

    public void OfferRepair()
    {
        if (m_Repair is not { IsDone: false })
            m_Repair = StartTask(OfferRestart());
    }

    protected override void OnEnabled() => Scenes.Unloaded += UnloadedScene;

    /// <summary>
    /// Undoes OnEnabled; otherwise the event would keep this component alive, and enabling it again
    /// would handle each unload twice.
    /// </summary>
    protected override void OnDisabled() => Scenes.Unloaded -= UnloadedScene;

    private static bool IsInHomeBgmGroup(SceneNames scene) =>
        scene
            is SceneNames.sell_scene
                or SceneNames.powerup_scene
                or SceneNames.unitset_scene
                or SceneNames.evo_scene
                or SceneNames.rebirth_scene
                or SceneNames.unit_list_scene
                or SceneNames.porn_powerup_scene
                or SceneNames.info_scene
                or SceneNames.help_scene
                or SceneNames.item_list_scene
                or SceneNames.book_scene
                or SceneNames.other_scene;

    private IEnumerator Run(TaskInfo task)
    {
        var info = task.sceneChangeInfo;
        // A task of its own, so that even a failing request leaves the queue, where it would block every later load.
        yield return StartTask(info.IsLoad() ? Load(info) : Unload(info.sceneName));
        Complete(task);
    }

    private void Complete(TaskInfo finished)
    {
        m_Tasks.Remove(finished);
        // Wakes one sleeper only. A further one for the same scene gets its turn when this one
        // completes.
        if (m_Tasks.Find(task => task.isSleep && task.IsFor(finished.sceneChangeInfo.sceneName)) is not { } sleeper)
            return;
        sleeper.isSleep = false;
        StartTask(Run(sleeper));
    }

    private static IEnumerator Unload(SceneNames scene)
    {
        if (Scenes.UnloadAsync(scene.GetName()) is not { } unload)
            yield break;
        while (!unload.IsDone)
            yield return null;
        // Comes after the unload is done, and does nothing when no states were stored for this
        // scene.
        RestoreCoveredScene(scene);
    }

    private IEnumerator Load(SceneChangeInfo info)
    {
        yield return null;
        var name = info.sceneName.GetName();
        var bundle = info.isServer ? AssetBundleManager.LoadLevelAsync($"scene/{name}", name, info.isAdditive) : null;
        // A bundle has no operation until it is opened, so this waits for either the operation or
        // an error.
        while (bundle is not null && bundle.GetAsyncOperation() is null && !bundle.IsError())
            yield return null;

        // Null here means a bundle error or a local scene that could not be started.
        if ((info.isServer ? bundle?.GetAsyncOperation() : Scenes.LoadAsync(name, info.isAdditive)) is not { } load)
        {
            GiveUp(name, bundle);
            yield break;
        }

        // Set before the waits, or the scene could appear while the curtain is still closing.
        load.AllowActivation = false;
        if (info.waitPreChangeScene is not null)
            yield return info.waitPreChangeScene;
        // The deck did not reach the server, so the change is dropped and the bundle released.
        // This is no damaged download, hence no repair offer.
        if (info.waitPreChangeScene is WaitForUnitUpdate { IsFailed: true })
        {
            load.Abandon();
            bundle?.Unload();
            yield break;
        }
        if (info.waitForAnimation is not null)
            yield return info.waitForAnimation;
        while (load.Progress < ReadyProgress)
            yield return Yielders.EndOfFrame;

        if (load.Failed)
        {
            GiveUp(name, bundle);
            yield break;
        }

        // Listed before activation, so the bundle can be found as soon as its scene can be
        // unloaded.
        if (bundle is not null)
            m_AssetBundleScenes.Add(bundle);
        load.AllowActivation = true;
        if (info.BaseSceneDeactivate)
        {
            // Black goes on before the old roots vanish and off once the new scene is done,
            // covering the gap between them.
            SetBlackOut(true);
            HideCoveredScene(info.sceneName);
        }
        while (!load.IsDone)
            yield return null;
        SetBlackOut(false);
        // A scene added on top leaves the music as it is.
        if (!info.isAdditive && IsInHomeBgmGroup(info.sceneName))
            AudioManager.Current?.PlayBGM("bgm_home", HomeBgmFadeRate, false);
    }

    private void GiveUp(string name, ILoadLevelOperation? bundle)
    {
        Log.Error($"The scene \"{name}\" could not be loaded.");
        bundle?.Unload();
        OfferRepair();
    }

    private void SetBlackOut(bool on) => Owner.Get<SceneController>().blackOutCamera.Owner.SetActive(on);

    // A bundle that does not open is damaged: only clearing the cache and fetching it again helps, on whatever screen the
    // player answers, so the offer outlives its screen.
    private IEnumerator OfferRestart()
    {
        yield return Delay.Until(DialogManager.IsInstance);
        ErrorNotice.ShowAboutDevice(DamageMessage, Restart);
    }

    /// <summary>
    /// Puts the restart in m_Repair, so a load failing on the way to the logo brings up no second
    /// offer.
    /// </summary>
    private void Restart() => m_Repair = StartTask(RestartWithClearedCache());

    private IEnumerator RestartWithClearedCache()
    {
        // A load under way would block the way to the logo.
        while (m_Tasks.Count > 0)
            yield return null;
        // Set before the logo scene is requested, so that the mark is there when that scene
        // starts.
        CacheManager.Instance.Set(CacheManager.CacheKey.AssetBundleClear, true);
        if (SceneChange.Find() is { } changer)
            changer.CallLogoScene();
        else
            SceneController.Instance.LoadScene(SceneNames.logo_scene, isAdditive: false, isServer: false);
        // The restart counts as running until the logo scene is in front.
        while (m_Tasks.Count > 0 || Scenes.Active.Name != nameof(SceneNames.logo_scene))
            yield return null;
    }

    private void UnloadedScene(Scene scene)
    {
        // Scenes that came with the application have no bundle listed and are passed over.
        if (m_AssetBundleScenes.Find(bundle => bundle.GetSceneName() == scene.Name) is not { } released)
            return;
        released.Unload();
        m_AssetBundleScenes.Remove(released);
    }

    private sealed class TaskInfo(SceneChangeInfo info)
    {
        public SceneChangeInfo sceneChangeInfo => info;

        /// <summary>An unload that waits for another request on the same scene.</summary>
        public bool isSleep { get; set; }

        public bool IsFor(SceneNames scene) => info.sceneName == scene;
    }
}
