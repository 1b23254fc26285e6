/*
 * Fills the carousel from a banner list and acts on taps. SetupBannerController loads the sprites
 * and prepares the dots, then starts the base carousel, which calls back through OnChanged to draw
 * each banner. Arrows and dots go through the base class's Select methods, while a tap on the
 * picture acts on the banner at currentIndex. With an empty list the object is hidden and never
 * reaches Setup.
 */
namespace Quenmoor.Client.Home;

/// <summary>The carousel of the server's banners; a tap opens a notice, a web page or a scene.</summary>
public sealed class InfoBannerController : FlickMenuBaseController
{
    [Wired]
    public Image m_BannerImage = null!;

    [Wired(Optional = true)]
    public InfoBannerToggleGroup? m_ToggleGroup;

    private List<BannerData> m_BannerDatas = [];
    /// <summary>
    /// Runs parallel to m_BannerDatas: the same index gives a banner and its picture.
    /// </summary>
    private List<Sprite?> m_BannerSprites = [];

    public void SetupBannerController(List<BannerData> bannerDatas, InfoBannerConfig.Type type)
    {
        var config = InfoBannerConfig.Of(type);
        m_BannerDatas = bannerDatas;
        Owner.SetActive(CheckBannerEnable());
        if (!CheckBannerEnable())
            return;
        m_BannerSprites = bannerDatas.ConvertAll(banner =>
            ResourceManager.LoadSprite(PathUtility.GetBannerImage(banner.BannerImageName))
        );
        // Sprites and dots must be ready before Setup, because Setup draws banner 0 at once.
        SetupDots(config.IsEnableToggle());
        Setup(new FlickMenuConfig(config.IsAutoRun(), config.GetAutoTurnTime()), bannerDatas.Count);
    }

    public bool CheckBannerEnable() => m_BannerDatas.Count > 0;

    public override void OnChanged(int index) => SetupBanner(index);

    public void SetupBanner(int index)
    {
        // A banner whose sprite is null keeps the picture shown before it.
        m_BannerImage.Sprite = m_BannerSprites[index] ?? m_BannerImage.Sprite;
        m_ToggleGroup?.SetToggleOn(index);
    }

    public void OnClickBanner()
    {
        // Uses currentIndex, not nextIndex, so a tap during a turn opens the banner still on view.
        // An index outside the list gives null, and no case runs.
        var banner = m_BannerDatas.ElementAtOrDefault(currentIndex);
        switch (banner?.BannerType)
        {
            case BannerData.Types.SCENE_CHANGE when SceneChange.IsSceneNameWithName(banner.Param):
                SceneChange.Find()?.CallChangerSceneToName(banner.Param);
                break;
            case BannerData.Types.LINK:
                Browser.Open(banner.Param);
                break;
            case BannerData.Types.INFOMATION when SceneChange.Find() is { } changer && int.TryParse(banner.Param, out var infoId):
                // Stored before the scene change is called, so the id is already in the cache when
                // the notice scene looks for it.
                CacheManager.Instance.Set(CacheManager.CacheKey.InfoId, infoId);
                changer.CallInfoScene();
                break;
        }
    }

    public void OnClickToggle(int index) => SelectIndex(index);

    public void OnClickNext() => SelectNext();

    public void OnClickPrev() => SelectPrev();

    public void OnHomeStart()
    {
        if (Owner.ActiveInHierarchy)
            StartTask();
    }

    public void OnOpenParentWindow()
    {
        if (CheckBannerEnable())
            Owner.SetActive(true);
    }

    public void OnCloseParentWindow() => Owner.SetActive(false);

    private void SetupDots(bool shown)
    {
        m_ToggleGroup?.Owner.SetActive(shown);
        if (!shown || m_ToggleGroup is null)
        {
            // Dropping the reference makes later SetupBanner calls skip the dots.
            m_ToggleGroup = null;
            return;
        }
        // Adds only what is lacking: with 3 dots and 5 banners, two are created.
        while (m_ToggleGroup.GetToggleCount() < m_BannerDatas.Count)
            m_ToggleGroup.AddToggle();
        m_ToggleGroup.SetChangeCallback(OnClickToggle);
    }
}
