namespace Quenmoor.Client.Units;

/// <summary>Lets the data-set loader load the unit master tables.</summary>
public sealed class UnitMasterDataSetup : AppData<UnitMasterDataSetup>
{
    protected override bool IsLoaded => UnitManager.IsSetupMasterData();

    protected override bool IsTakingIn => UnitManager.IsFillingMasterData();

    protected override void Load() => UnitManager.SetupMaster(reload: true);
}
