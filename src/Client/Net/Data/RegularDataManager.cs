/*
 * Listens for scene changes while enabled and, when a non-additive change reaches a scene outside
 * the quiet list after the tutorial, reloads the regular data sets if they are due.
 * EnableMonitoring has to run first, since until then nothing counts as due. The field checkedAt
 * holds the start of the current wait.
 */
using static kvt.SceneNames;

namespace Quenmoor.Client.Net;

/// <summary>Refreshes gifts, banners, news, missions and friends at a scene change once they have grown old.</summary>
public sealed class RegularDataManager : SingletonComponent<RegularDataManager>
{
    public const int ReloadTimeSecond = 300;

    private static readonly SceneNames[] QuietScenes =
    [
        logo_scene,
        startup_scene,
        cleanup_scene,
        init_scene,
        title_scene,
        battle_ver3,
        battle_result_scene,
        opening_scene,
        name_set_scene,
    ];

    private bool m_Monitoring;
    private long checkedAt;

    public static void Create() => CreatePersistent("RegularDataManager");

    public void EnableMonitoring() => (checkedAt, m_Monitoring) = (TimeData.NowTimestamp(), true);

    /// <summary>
    /// With checkedAt at 1000, a time of 1299 gives 299 and is too early, while 1300 gives 300 and
    /// is due.
    /// </summary>
    public bool IsReloadData() => m_Monitoring && TimeData.NowTimestamp() - checkedAt >= ReloadTimeSecond;

    public void RegularSetup()
    {
        // Stamped before the reload is asked for, so the next wait runs from the request and not
        // from its replies.
        checkedAt = TimeData.NowTimestamp();
        DataManager.ReloadRegularSets();
    }

    public void RegularTitleSetup() => RegularSetup();

    protected override void OnEnabled() => SceneChange.AddChangeEvent(OnSceneChange);

    protected override void OnDisabled() => SceneChange.DelChangeEvent(OnSceneChange);

    private void OnSceneChange(SceneNames scene, bool isAdditive)
    {
        if (!isAdditive && !QuietScenes.Contains(scene) && UserManager.IsTutorialOver && IsReloadData())
            RegularSetup();
    }
}
