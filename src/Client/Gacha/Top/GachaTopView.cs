/*
 * Fills the coin labels and hands each gacha, by its type, to the tab that shows it, then chooses
 * the opening tab. The engine calls Setup once its data is loaded; the tabs reach the odds window
 * through lotView.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The top screen's tabs, and the gachas on them.</summary>
public sealed partial class GachaTopView : Component
{
    private const int PointGachaId = 1;

    /// <summary>The rare tab, the point tab, then one for each event.</summary>
    [Wired]
    public TabbedPages Tabs = new();

    [Wired]
    public Label paymentCoin = null!;

    [Wired]
    public Label freeCoin = null!;

    [Wired]
    public GachaLotView lotView = null!;

    [Wired]
    public PointGachaView normalGacha = null!;

    [Wired]
    public RareGachaView rareGacha = null!;

    [Wired]
    public EventGachaView[] campaignGacha = [];

    public void Setup()
    {
        paymentCoin.Text = $"{GachaTopEngine.ShownCoins(UserManager.Instance.GetCoinPay())}";
        freeCoin.Text = $"{GachaTopEngine.ShownCoins(UserManager.Instance.GetCoinFree())}";

        var gachas = GachaMasterDatas.GetData().GetDatas.ToLookup(gacha => gacha.Type);
        foreach (var gacha in gachas[GachaMasterData.GachaType.Point])
            normalGacha.SetupGacha(gacha.Id);
        foreach (var gacha in gachas[GachaMasterData.GachaType.Rare])
            rareGacha.SetupGacha(gacha.Id);
        // Event tabs start hidden, and SetupGacha shows those in use. Zip stops at the shorter
        // side: with 3 views, 2 gachas leave the third hidden.
        Array.ForEach(campaignGacha, view => view.TabBtn.Owner.SetActive(false));
        foreach (var (view, gacha) in campaignGacha.Zip(gachas[GachaMasterData.GachaType.Limited]))
            view.SetupGacha(gacha.Id);

        // The stored id is used once and then removed. The point gacha reopens its own tab; other
        // ids, and the -1 for none, lead to the rare tab.
        var lastConfirmed = CacheManager.Instance.GetInt(CacheManager.CacheKey.GachaTab, -1);
        CacheManager.Instance.Remove(CacheManager.CacheKey.GachaTab);
        if (lastConfirmed == PointGachaId)
            DispPointGacha();
        else
            DispRareGacha();
    }

    public void DispRareGacha() => Tabs.Show(0);

    public void DispPointGacha() => Tabs.Show(1);

    /// <summary>
    /// Events count from 0, behind the two fixed tabs.
    /// </summary>
    public void DispEventGacha(int num) => Tabs.Show(2 + num);
}
