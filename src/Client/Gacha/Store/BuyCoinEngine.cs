/*
 * Builds a cell for each pack on sale and registers it with the store by product. Setup must add
 * all products before IAP.Initialize, which passes their ids on. The overlay stays until
 * AlreadySetup turns true, and from then on Setup returns at once.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The shop's coin tab: lists the packs on sale and connects them to the store.</summary>
public sealed class BuyCoinEngine : SingletonComponent<BuyCoinEngine>
{
    [Wired]
    public SceneObject CoinList = null!;

    [Wired]
    public CoinItem CellTemplate = null!;

    public bool AlreadySetup { get; private set; }
    public IAPManager IAP { get; private set; } = new();

    public void Setup()
    {
        if (AlreadySetup)
            return;
        IAP = new IAPManager();
        LoadingManager.LoadingStart();
        var now = TimeData.NowTimestamp();
        foreach (var pack in DataManager.GetData<CoinDatas>().GetDatas.Where(pack => pack.CanBuy(now)))
        {
            var cell = CellTemplate.Instantiate(CoinList);
            cell.Owner.Name = $"pack{pack.CoinId}";
            cell.Setup(pack.CoinId);
            IAP.AddProduct(pack.ProductId, cell);
        }
        IAP.Initialize(InitializeCompleteEvent);
        StartTask(InitializeCheck());
    }

    /// <summary>
    /// Called on failure too, so the overlay ends either way; the buy buttons then stay disabled,
    /// as no cell is told that its product is known.
    /// </summary>
    public void InitializeCompleteEvent() => AlreadySetup = true;

    private IEnumerator InitializeCheck()
    {
        yield return Delay.Until(() => AlreadySetup);
        LoadingManager.LoadingStop();
    }
}
