/*
 * Gives menu buttons one handler per destination, each passing straight on to the SceneChange
 * instance. Setup fetches that instance once, when the component is created, and the handlers rely
 * on it without a null check. Subclasses such as CommonMenu and CommonPartyMenu inherit the
 * handlers and add their own parts.
 */
namespace Quenmoor.Client.Home;

/// <summary>The handlers of buttons that lead to the feature screens.</summary>
public class CommonMenuLink : Component
{
    private SceneChange _SceneChange = null!;

    public void Setup() => _SceneChange = SceneChange.GetInstance();

    public void BackToHome() => _SceneChange.CallHomeScene();

    public void GoToPowerup() => _SceneChange.CallPowerUpScene();

    public void GoToUnitSet() => _SceneChange.CallUnitSetScene();

    public void GoToRebirth() => _SceneChange.CallRebirthScene();

    public void GoToEvo() => _SceneChange.CallEvoScene();

    public void GoToUnitList() => _SceneChange.CallUnitListScene();

    public void GoToPornPowerup() => _SceneChange.CallPornPowerUpScene();

    public void GoToSell() => _SceneChange.CallSellScene();

    public void GoToTraning() => _SceneChange.CallTraningScene();

    public void GoToShop() => _SceneChange.CallShopScene();

    public void GoToHelp() => _SceneChange.CallHelpScene();

    public void GoToItemList() => _SceneChange.CallItemListScene();

    public void GoToBook() => _SceneChange.CallBookScene();

    public void GoToOther() => _SceneChange.CallOtherScene();

    public void GotoGacha() => _SceneChange.CallGachaTop();

    public void GoToInfo() => _SceneChange.CallInfoScene();

    public void GoToFriend() => _SceneChange.CallFriendScene();

    /// <summary>
    /// A subclass that overrides this must call the base method, or _SceneChange stays null and the
    /// first button press throws.
    /// </summary>
    protected override void OnCreated() => Setup();
}
