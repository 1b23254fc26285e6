/*
 * Deals the passes on sale to the cards and connects them to the store through one shared
 * IAPManager. The first Setup gives each card its pass and product, and keeps the loading display
 * up until the store is ready; once that is done, later openings only show the window. The cards
 * call back here after a purchase or a daily reward, which announces it and updates the home
 * screen.
 */
namespace Quenmoor.Client.Gacha;

/// <summary>The home screen's window of passes. It connects to the store on its first opening.</summary>
public sealed class VipPassEngine : Component
{
    [Wired]
    public VipPassItem[] PassObj = [];

    [Wired]
    public HomeEngine HomeEngine = null!;

    [Wired]
    public VipBuyCompWindow BuyCompWindow = null!;

    [Wired]
    public VipGetCompWindow GetCompWindow = null!;

    public bool AlreadySetup { get; private set; }
    public IAPManager IAP { get; private set; } = new();

    public void Setup()
    {
        Owner.SetActive(true);
        if (AlreadySetup)
            return;
        IAP = new IAPManager();
        LoadingManager.LoadingStart();
        var passes = DataManager.GetData<VipDatas>().GetDatas;
        // Zip stops at the shorter side, so a pass beyond the last card is neither shown nor
        // registered.
        foreach (var (cell, pass) in PassObj.Zip(passes))
        {
            cell.Setup(pass.PassId);
            IAP.AddProduct(pass.ProductId, cell);
        }
        foreach (var spare in PassObj.Skip(passes.Count))
            spare.Owner.SetActive(false);
        // This callback alone sets AlreadySetup, which ends the wait in InitializeCheck and makes
        // later openings return early.
        IAP.Initialize(() => AlreadySetup = true);
        StartTask(InitializeCheck());
    }

    public void OpenBuyCompleteWindow(int passId)
    {
        BuyCompWindow.Setup(passId);
        HomeEngine.OnUpdateVip();
    }

    public void OpenGetCompleteWindow(int passId)
    {
        GetCompWindow.Setup(passId);
        HomeEngine.OnUpdateVip();
    }

    private IEnumerator InitializeCheck()
    {
        yield return Delay.Until(() => AlreadySetup);
        LoadingManager.LoadingStop();
    }
}
