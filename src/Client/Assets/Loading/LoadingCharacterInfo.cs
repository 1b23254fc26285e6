/*
 * Requests the hero profiles, keeps them, saves them as CSV and hands them to the carousel. Setup
 * clears the earlier state and starts a task that waits until an authorised connection is possible
 * before it sends; the reply ends in SetupDone, which raises isSetupDone.
 */
namespace Quenmoor.Client.Assets;

/// <summary>Fetches the hero profiles that are shown while the game's data loads.</summary>
public sealed class LoadingCharacterInfo : Component
{
    private const string kLoadingCharacterInfoData = "LoadingCharacterInfoData";
    private const float SecondsPerPage = 8;
    private const int PageMax = 6;

    [Wired]
    public LoadingCharacterInfoController m_CharacterInfoController = null!;

    public bool isSetupDone { get; private set; }
    public IReadOnlyList<LoadingCharacterInfoData> loadingCharacterInfoDataList { get; private set; } = [];

    public void Setup()
    {
        Init();
        StartTask(DataSetup());
    }

    public void Init()
    {
        (loadingCharacterInfoDataList, isSetupDone) = ([], false);
        m_CharacterInfoController.Init();
        // Ends a wait still under way, so that calling Setup again does not leave two tasks
        // sending requests.
        StopTask(nameof(DataSetup));
    }

    private IEnumerator DataSetup()
    {
        yield return Delay.Until(AppData.CanAuthConnection);
        new LoadingCharacterInfoGetData()
            .OnSuccess<LoadingCharacterInfoGetData.ResponseData>(reply => SetupDone(reply.datas))
            .Send();
    }

    private void SetupDone(List<LoadingCharacterInfoData> profiles)
    {
        // The reply can arrive after this component has been destroyed.
        if (!this.IsAlive())
            return;
        loadingCharacterInfoDataList = profiles;
        FileManager.Instance.FileSaveCSV(kLoadingCharacterInfoData, profiles);
        // An empty reply leaves the carousel alone but still counts as done below.
        if (profiles.Count > 0)
            m_CharacterInfoController.Setup(profiles, new FlickMenuConfig(true, SecondsPerPage), PageMax);
        isSetupDone = true;
    }
}
