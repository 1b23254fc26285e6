/*
 * Opens the training screen and decides which of its two panels shows. OnStarted requests missing
 * data and starts DataCheck, which waits for the data, runs Setup and only then opens the curtain.
 * Setup picks TraningProgress if the player has a training under way and TraningWait otherwise.
 * TraningWait later calls SetupForProgress through Instance to swap the panels, and
 * TraningProgress uses the same way in to start the units and control the music.
 */
namespace Quenmoor.Client.Growth;

/// <summary>The training screen, which shows either the plans to choose from or the training under way.</summary>
public sealed class TraningEngine : SingletonComponent<TraningEngine>
{
    public const string CanvasName = "TraningCanvas";
    public const string BGMFileName = "bgm_home";

    [Wired]
    public TraningWait TraningWait = null!;

    [Wired]
    public TraningProgress TraningProgress = null!;

    [Wired]
    public TraningUnitEngine TraningUnitScript = null!;

    [Wired]
    public NaviController Navi = null!;

    /// <summary>
    /// Cleared at the end of the first Setup; a later SetupForWait then passes false, and
    /// TraningWait leaves out its reminder.
    /// </summary>
    private bool FirstFlg = true;

    public static bool IsRequireData() =>
        DataManager.IsSetup<UserData>() && DataManager.IsSetup<TraningDatas>() && DataManager.IsSetup<VideoRewardDatas>();

    /// <summary>The answer to a start or an end that the server refuses.</summary>
    public static void ConnectedErrorTraning()
    {
        ErrorNotice.Show(
            "ロード中にエラーが発生しました。\nボタンを押すとホーム画面に戻ります。",
            () => SceneChange.GetInstance().CallHomeScene()
        );
        LoadingManager.LoadingStop();
    }

    public void PlayBGM() => AudioManager.Instance.PlayBGM(BGMFileName, 1.2f);

    public void StopBGM() => AudioManager.Instance.StopBGM();

    public void SetupForProgress()
    {
        TraningWait.Owner.SetActive(false);
        TraningProgress.Setup();
    }

    public void SetupForWait()
    {
        TraningProgress.Owner.SetActive(false);
        TraningWait.Setup(FirstFlg);
    }

    public void TraningUnitStart() => TraningUnitScript.TraningStart();

    public void TraningUnitEnd() => TraningUnitScript.TraningEnd();

    protected override void OnCreated()
    {
        SceneChange.GetInstance().CurtainCloseWait();
        // The plan cards ignore touches until Setup has filled the panel and turns them back on.
        TraningWait.SetTrainingButtonRaycastActive(false);
        base.OnCreated();
    }

    protected override void OnStarted()
    {
        PlayBGM();
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            StartDownload();
        }
        // Runs even when nothing had to be fetched, because DataCheck is also what sets up the
        // panels and opens the curtain.
        StartTask(DataCheck());
    }

    private static void StartDownload()
    {
        DataManager.Setup<UserData>(false);
        DataManager.Setup<TraningDatas>(false);
        DataManager.Setup<VideoRewardDatas>(false);
    }

    private IEnumerator DataCheck()
    {
        yield return DataManager.Until(IsRequireData);
        Setup();
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
        SubtutoEngine.PlaySubTuto(SubtutoEngine.SubTutoType.Traning, CanvasName);
    }

    private void Setup()
    {
        // A missing state counts as no training, since null == true is false.
        if (UserManager.Instance.GetTraningUserData()?.IsTraning() == true)
            SetupForProgress();
        else
            SetupForWait();
        TraningWait.SetTrainingButtonRaycastActive(true);
        if (!TutorialManager.IsOver())
        {
            TutorialManager.Instance.SetupTutorialController();
            TutorialManager.Instance.Exec();
        }
        FirstFlg = false;
    }
}
