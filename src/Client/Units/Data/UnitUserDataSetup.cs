namespace Quenmoor.Client.Units;

/// <summary>Lets the data-set loader load the player's units and decks.</summary>
public sealed class UnitUserDataSetup : AppData<UnitUserDataSetup>
{
    protected override bool IsLoaded => UnitManager.IsSetupUserData();

    protected override bool IsTakingIn => UnitManager.IsFillingUserData();

    protected override void Load() => UnitManager.SetupUser(reload: true);
}
