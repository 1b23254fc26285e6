namespace Quenmoor.Client.Home;

/// <summary>The menu behind the header's menu button. While it is open, it stands in for that button and the back button.</summary>
public sealed class CommonMenu : CommonMenuLink
{
    [Wired]
    public InfoBannerController _InfoBannerController = null!;

    [Wired]
    public SceneObject MenuBtn = null!;

    public void Close() => ShowHeaderButtons(true);

    public void OnMenuOpenEnd() => _InfoBannerController.OnOpenParentWindow();

    public void OnMenuClose()
    {
        Close();
        _InfoBannerController.OnCloseParentWindow();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _InfoBannerController.SetupBannerController(BannerDatas.GetData().Datas, InfoBannerConfig.Type.Home);
    }

    protected override void OnEnabled() => ShowHeaderButtons(false);

    private void ShowHeaderButtons(bool shown)
    {
        BackBtn.Find()?.Owner.SetActive(shown);
        MenuBtn.SetActive(shown);
    }
}
