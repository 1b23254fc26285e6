/*
 * Loads the shop's data, lays out its tabs and switches between them. OnStarted asks for the data
 * and DataCheck waits until it is there; only then does Setup fill the lists, size the scroll
 * views and open a tab, after which the curtain rises. The scroll cells call back with an index,
 * which is looked up in ShopDatas or CampaignShopDatas. Those lists are shared with the buying
 * half of the class, which replaces the list of sets after a purchase.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>Drives the shop: a tab each for items, coin packs and sets.</summary>
public sealed partial class ShopEngine : SingletonComponent<ShopEngine>
{
    private const float TabHeight = 68;

    [Wired]
    public ItemControllerLimited ItemControllerLimitedScript = null!;

    [Wired]
    public ItemControllerLimited CampaignItemControllerLimitedScript = null!;

    [Wired]
    public SceneObject ScrollObject = null!;

    [Wired]
    public SceneObject ItemWindow = null!;

    [Wired]
    public SceneObject CoinWindow = null!;

    [Wired]
    public SceneObject CampaignWindow = null!;

    [Wired]
    public SceneObject ItemTabOn = null!;

    [Wired]
    public SceneObject ItemTabOff = null!;

    [Wired]
    public SceneObject CoinTabOn = null!;

    [Wired]
    public SceneObject CoinTabOff = null!;

    [Wired]
    public SceneObject CampaignTabOn = null!;

    [Wired]
    public SceneObject CampaignTabOff = null!;

    [Wired]
    public BuyCoinEngine BuyCoinEngine = null!;

    private ShopType nowTab;
    private List<ItemData> ShopDatas = [];
    private List<ShopCampaignData> CampaignShopDatas = [];

    /// <summary>
    /// The numbers matter: they index the places in LayOutTabs and are what the cache holds as
    /// ShopTab.
    /// </summary>
    public enum ShopType
    {
        Item,
        Coin,
        Campaign,
    }

    /// <summary>
    /// True when at least one set was on sale as the tabs were laid out.
    /// </summary>
    public bool IsCampaign { get; private set; }

    private static UserManager User => UserManager.Instance;

    /// <summary>
    /// Built anew at each read from the wired objects, so changes belong on those objects and not
    /// on the array.
    /// </summary>
    private (ShopType Type, SceneObject On, SceneObject Off, SceneObject Window)[] Tabs =>
        [
            (ShopType.Item, ItemTabOn, ItemTabOff, ItemWindow),
            (ShopType.Coin, CoinTabOn, CoinTabOff, CoinWindow),
            (ShopType.Campaign, CampaignTabOn, CampaignTabOff, CampaignWindow),
        ];

    /// <summary>How often one player may buy a capacity extension.</summary>
    public static int ExtensionLimit(ItemData item, SyncConstDefines.SyncDefineData limits) =>
        item.Is(ItemData.TypeOfExtention.UnitFrame) ? limits.UNIT_UP_ITEM_BUY_MAX : limits.STONE_UP_ITEM_BUY_MAX;

    public void ChangeTabItem() => ChangeTab(ShopType.Item);

    public void ChangeTabCoin() => ChangeTab(ShopType.Coin);

    public void ChangeTabCampaign() => ChangeTab(ShopType.Campaign);

    public void DecisionSEPlay() => UISounds.Play(UISounds.Decision);

    public void CancelSEPlay() => UISounds.Play(UISounds.Cancel);

    public void WindowOpenSEPlay() => UISounds.Play(UISounds.WindowOpen);

    public void TabSEPlay() => UISounds.Play(UISounds.Tab);

    /// <summary>
    /// The index must lie within ShopDatas, which holds as long as SetMax was given the count of
    /// the same list.
    /// </summary>
    public void UpdateItemBuyItem(int count, ShopScrollContentItem itemObj) => itemObj.Show(ShopDatas[count]);

    public void UpdateCampaignItemBuyItem(int count, ShopScrollCampaignContentItem itemObj) =>
        itemObj.Show(CampaignShopDatas[count]);

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var tab in Tabs)
            tab.Window.SetActive(false);
        SceneChange.GetInstance().CurtainCloseWait();
    }

    protected override void OnStarted()
    {
        AudioManager.Instance.PlayBGM("bgm_shop", 1.2f, false);
        // Stays hidden until Setup has given the scroll views their counts.
        ScrollObject.SetActive(false);
        DataManager.Setup<ItemDatas>(reload: false);
        DataManager.Setup<ShopCampaignDatas>(reload: false);
        StartTask(DataCheck());
    }

    /// <summary>
    /// Includes the player's own data, since the cells compare prices with the coins and limits
    /// with the items owned.
    /// </summary>
    private static bool IsRequireData() =>
        DataManager.IsSetup<UserData>()
        && DataManager.IsSetup<UnitMasterDataSetup>()
        && DataManager.IsSetup<UnitUserDataSetup>()
        && DataManager.IsSetup<ItemDatas>()
        && DataManager.IsSetup<ShopCampaignDatas>()
        && DataManager.IsSetup<CoinDatas>();

    private IEnumerator DataCheck()
    {
        // With everything at hand the overlay is skipped and Setup runs at once.
        if (!IsRequireData())
        {
            LoadingManager.LoadingStart();
            yield return DataManager.Until(IsRequireData);
            LoadingManager.LoadingStop();
        }
        Setup();
        // The whole-number division turns the draw into one of three lines: 57 gives 0 and so
        // shop_scene_1, 150 gives shop_scene_2 and 250 gives shop_scene_3.
        SceneChange
            .GetInstance()
            .CurtainOpen(() => AudioManager.Instance.PlayNaviVO($"shop_scene_{GameRandom.Range(1, 299) / 100 + 1}"));
    }

    private void Setup()
    {
        ShopDatas = ItemDatas.GetData().GetShopDatas();
        CampaignShopDatas = ShopCampaignDatas.GetData().GetShopDatas();
        ItemControllerLimitedScript.SetMax(ShopDatas.Count);
        CampaignItemControllerLimitedScript.SetMax(CampaignShopDatas.Count);
        // Needs CampaignShopDatas, whose count decides between two tabs and three.
        LayOutTabs();
        ScrollObject.SetActive(true);

        var cache = CacheManager.Instance;
        var handedOver = (ShopType)cache.GetInt(CacheManager.CacheKey.ShopTab, fallback: (int)ShopType.Item);
        // Removed once read, so the tab handed over counts for this visit only and the next one
        // falls back to the items.
        cache.Remove(CacheManager.CacheKey.ShopTab);
        ChangeTab(handedOver);
    }

    private void LayOutTabs()
    {
        IsCampaign = CampaignShopDatas.Count > 0;
        CampaignTabOff.SetActive(IsCampaign);
        // Indexed by ShopType. Without sets, items and coins move to -190 and 190 and grow from
        // 240 to 370 wide; the third place only keeps the index of the campaign tab valid.
        float[] places = IsCampaign ? [-250, 0, 250] : [-190, 190, 0];
        foreach (var tab in Tabs)
        {
            tab.On.SizeDelta = tab.Off.SizeDelta = new Vector2(IsCampaign ? 240 : 370, TabHeight);
            // Both states of a tab take their height on the screen from the Off object, so that On
            // lies exactly over it.
            tab.On.AnchoredPosition = tab.Off.AnchoredPosition = tab.Off.AnchoredPosition with { X = places[(int)tab.Type] };
        }
    }

    private void ChangeTab(ShopType type)
    {
        nowTab = type;
        SetupWindow();
    }

    private void SetupWindow()
    {
        // The number from the cache is cast unchecked; one outside the enum, such as 7, leaves the
        // windows as they are.
        if (!Enum.IsDefined(nowTab))
            return;
        foreach (var tab in Tabs)
        {
            // Only On is switched, as Off stays in place beneath it.
            tab.On.SetActive(tab.Type == nowTab);
            tab.Window.SetActive(tab.Type == nowTab);
        }

        // The coins may have changed on another tab, and with them what is affordable.
        if (nowTab == ShopType.Coin)
            BuyCoinEngine.Setup();
        else
            (nowTab == ShopType.Item ? ItemControllerLimitedScript : CampaignItemControllerLimitedScript).ResetScrollView();
    }
}
