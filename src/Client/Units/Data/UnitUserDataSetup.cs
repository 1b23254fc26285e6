namespace Quenmoor.Client.Units;

/// <summary>Lets the data-set loader load the player's units and decks.</summary>
public sealed class UnitUserDataSetup : AppData<UnitUserDataSetup>
{
    protected override bool IsLoaded => UnitManager.IsSetupUserData();

    // Units that have come wait for the player record before they are taken in, and no wait of their own asks for it, so a
    // screen's wait for the units asks for the record in their place.
    protected override bool IsTakingIn
    {
        get
        {
            if (!UnitManager.IsFillingUserData())
                return false;
            DataManager.IsSetup<UserData>();
            return true;
        }
    }

    protected override void Load() => UnitManager.SetupUser(reload: true);
}
