namespace Quenmoor.Client.Party;

/// <summary>Lets the data-set loader load the stone tables and the player's stones.</summary>
public sealed class StoneDataSetup : AppData<StoneDataSetup>
{
    protected override bool IsLoaded => StoneManager.IsSetup();

    protected override void Load() => StoneManager.Setup(reload: true);
}
