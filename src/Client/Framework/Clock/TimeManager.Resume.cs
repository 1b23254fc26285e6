/*
 * Asks the server for its time when the game resumes and two clock readings of TimeData lie too
 * far apart. OnPaused sends the request only outside the listed scenes and once the tutorial is
 * over.
 */
namespace Quenmoor.Client.Framework;

public sealed partial class TimeManager
{
    private const int ToleratedDeviceDriftSeconds = 30;

    private static readonly SceneNames[] ignoreSceneNames =
    [
        SceneNames.logo_scene,
        SceneNames.startup_scene,
        SceneNames.init_scene,
        SceneNames.cleanup_scene,
        SceneNames.opening_scene,
        SceneNames.name_set_scene,
        SceneNames.battle_ver3,
        SceneNames.battle_result_scene,
    ];

    /// <summary>
    /// A lead and a lag count alike, and the limit itself is tolerated: 30 seconds is still right,
    /// 31 is wrong.
    /// </summary>
    public static bool IsTimeWrong() => Math.Abs(TimeData.NowTimestamp() - TimeData.NowUnixTime()) > ToleratedDeviceDriftSeconds;

    protected override void OnPaused(bool paused)
    {
        if (paused || ignoreSceneNames.Any(scene => scene.IsActive()) || !TutorialManager.IsOver() || !IsTimeWrong())
            return;

        // Only the reply's time header matters, and no failure is worth a dialog.
        var request = new TimeParameter();
        foreach (var status in Enum.GetValues<ResponseStatus>())
            request.On(status, () => { });
        HttpManager.Instance.WWW(request);
    }

    /// <summary>Asks the server for nothing but its time.</summary>
    public sealed class TimeParameter() : Ferrowind.ConnectionDatas.Parameter("app/data/get_time");
}
