namespace Quenmoor.Client.Units;

/// <summary>Lets the data-set loader load the player's units and decks.</summary>
public sealed class UnitUserDataSetup : AppData<UnitUserDataSetup>
{
    protected override bool IsLoaded => UnitManager.IsSetupUserData();

    protected override bool IsTakingIn => UnitManager.IsFillingUserData();

    // Units that have come wait for the player record before they are taken in, and no wait of their own asks for it.
    protected override void WaitForNeeds()
    {
        if (UnitManager.IsFillingUserData())
            DataManager.IsSetup<UserData>();
    }

    protected override void Load() => UnitManager.SetupUser(reload: true);
}
