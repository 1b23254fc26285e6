namespace Quenmoor.Client.Assets;

/// <summary>The carousel of hero profiles on the loading screen.</summary>
public sealed class LoadingCharacterInfoController : FlickMenuBaseController
{
    public const string SetupDoneTrigger = "setup_done";

    [Wired]
    public LoadingCharacterInfoPane m_LoadingCharancterInfoPane = null!;

    private IReadOnlyList<LoadingCharacterInfoData> m_LoadingCharacterInfoDataList = [];

    public void Setup(IReadOnlyList<LoadingCharacterInfoData> profiles, FlickMenuConfig config, int pageMax)
    {
        m_LoadingCharacterInfoDataList = profiles;
        targetAnimator.SetTrigger(SetupDoneTrigger);
        Setup(config, Math.Min(pageMax, profiles.Count));
    }

    public void Init()
    {
        StopTask();
        m_LoadingCharacterInfoDataList = [];
    }

    public override void OnChanged(int index)
    {
        // A turn may still be under way when the profiles are dropped for a retry.
        if (index < m_LoadingCharacterInfoDataList.Count)
            m_LoadingCharancterInfoPane.Setup(m_LoadingCharacterInfoDataList[index]);
    }
}
