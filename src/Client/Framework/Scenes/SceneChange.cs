namespace Quenmoor.Client.Framework;

/// <summary>Moves the player between screens: checks the date, closes the curtain, tells the listeners and has the scene loaded.</summary>
public sealed partial class SceneChange : Component
{
    public const string kSceneChangeObjectName = "SceneChanger";
    private const string NewDayMessage = "日付が変わりました。\nデータ再取得のためタイトルに戻ります。";

    private static SceneChange? m_Self;
    private static Action<SceneNames, bool>? m_Events;

    public int NextSceneNum { get; private set; }

    /// <summary>Set by a listener when an edited deck must reach the server before the next scene appears.</summary>
    public IEnumerator? waitForUnitUpdate { get; set; }

    /// <summary>The changer of the scene in front. Every scene has one; code that may run between scenes uses <see cref="Find"/>.</summary>
    public static SceneChange GetInstance() => Find()!;

    public static SceneChange? Find()
    {
        if (m_Self.OrNull() is not { Owner.ActiveInHierarchy: true })
            m_Self = SceneObject.FindActive(kSceneChangeObjectName)?.TryGet<SceneChange>() ?? m_Self.OrNull();
        return m_Self;
    }

    /// <summary>The listener hears each change as it starts: the target, and whether it is added on top.</summary>
    public static void AddChangeEvent(Action<SceneNames, bool> listener) => m_Events += listener;

    public static void DelChangeEvent(Action<SceneNames, bool> listener) => m_Events -= listener;

    public static bool IsLocalScene(SceneNames scene) => scene is SceneNames.logo_scene or SceneNames.startup_scene;

    public static int GetSceneIndexWithName(string name) =>
        (int)(SceneNamesExtention.TryGetEnumByName(name, out var scene) ? scene : SceneNames.init_scene);

    public static bool IsSceneNameWithName(string? name) => SceneNamesExtention.TryGetEnumByName(name, out _);

    public static string GetSceneNameWithIndex(int index) => ((SceneNames)index).GetName();

    public static SceneNames GetSceneEnumWithIndex(int index) =>
        Enum.IsDefined((SceneNames)index) ? (SceneNames)index : SceneNames.init_scene;

    /// <summary>False, after offering the way back to the title, when the day has turned since the data was loaded.</summary>
    public bool CheckDailyReset(bool forceFlg)
    {
        if (forceFlg || !TutorialManager.IsOver() || IsExemptFromDailyCheck((SceneNames)NextSceneNum))
            return true;
        if (TimeData.CreateTimeDataFromNow().Day == TimeManager.Instance.GetLastLoadTime().Day)
            return true;
        ErrorNotice.Show(NewDayMessage, () => GetInstance().CallTitleScene());
        return false;
    }

    protected override void OnDestroyed()
    {
        if (m_Self == this)
            m_Self = null;
    }

    private static bool IsExemptFromDailyCheck(SceneNames scene) =>
        scene
            is SceneNames.logo_scene
                or SceneNames.startup_scene
                or SceneNames.init_scene
                or SceneNames.cleanup_scene
                or SceneNames.opening_scene
                or SceneNames.name_set_scene
                or SceneNames.battle_result_scene
                or SceneNames.gacha_result_scene
                or SceneNames.pvp_result_scene
                or SceneNames.evo_ef_scene;

    private void ChangeTo(SceneNames scene, bool skipDailyCheck = false)
    {
        NextSceneNum = (int)scene;
        if (!CheckDailyReset(skipDailyCheck))
            return;
        CheckEnable();
        TipsDispFlg = scene is SceneNames.map_scene or SceneNames.battle_ver3;
        SetAnimeClose();
        StartTask(LoadSceneAsync(GetSceneEnumWithIndex(NextSceneNum)));
    }

    private IEnumerator LoadSceneAsync(SceneNames scene)
    {
        m_Events?.Invoke(scene, false);

        // The wait records the curtain's state, so it is made only once the trigger has acted.
        yield return null;
        var curtain = scene is SceneNames.story_scene or SceneNames.battle_ver3
            ? new WaitSceneChange(Curtain)
            : new WaitForAnimation(Curtain);
        SceneController.Instance.LoadScene(scene, isAdditive: false, !IsLocalScene(scene), curtain, waitForUnitUpdate);
    }

    private void AddOnTop(SceneNames target)
    {
        NextSceneNum = (int)target;
        var scene = GetSceneEnumWithIndex(NextSceneNum);
        m_Events?.Invoke(scene, true);
        SceneController.Instance.LoadScene(scene, isAdditive: true, !IsLocalScene(scene), baseDeactive: true);
    }

    /// <summary>Waits for the curtain, and for the navigator to finish her line.</summary>
    private sealed class WaitSceneChange(Animator curtain) : WaitForAnimation(curtain)
    {
        public override bool keepWaiting => base.keepWaiting || AudioManager.Current?.IsPlayingNavi() == true;
    }
}
