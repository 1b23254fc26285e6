/*
 * Runs a menu that leads to the support mail and the public site and shows banners. The buttons
 * work on their own; only the banners need data, which OnStarted requests if absent and DataCheck
 * waits for before it opens the curtain.
 */
namespace Quenmoor.Client.Home;

/// <summary>Drives the other menu: the banners, the web site and the support mail.</summary>
public sealed class OtherEngine : Component
{
    [Wired]
    public InfoBannerController m_BannerController = null!;

    public void OnPressMail() => Mailer.sendMail();

    public void OnPressSite() => Browser.Open(ConstDefines.PublicUrl);

    public void DecisionSEPlay() => UISounds.Play(UISounds.Decision);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    public void WindowOpenSEPlay() => UISounds.Play(UISounds.WindowOpen);

    protected override void OnCreated() => SceneChange.GetInstance().CurtainCloseWait();

    protected override void OnStarted()
    {
        // The loading display starts only if a request is needed.
        if (!DataManager.IsSetup<BannerDatas>())
        {
            LoadingManager.LoadingStart();
            DataManager.Setup<BannerDatas>(reload: false);
        }
        StartTask(DataCheck());
    }

    private IEnumerator DataCheck()
    {
        // Passes at once if the data was already there, so both cases share the path below.
        yield return DataManager.Until(DataManager.IsSetup<BannerDatas>);
        m_BannerController.SetupBannerController(BannerDatas.GetData().Datas, InfoBannerConfig.Type.Other);
        LoadingManager.LoadingStop();
        SceneChange.GetInstance().CurtainOpen();
    }
}
