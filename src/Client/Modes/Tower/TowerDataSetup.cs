namespace Quenmoor.Client.Modes;

/// <summary>Lets <see cref="DataManager"/> load the tower like any other data set.</summary>
public sealed class TowerDataSetup : AppData<TowerDataSetup>
{
    protected override bool IsLoaded => TowerManager.IsSetup();

    protected override void Load() => TowerManager.Setup(true);
}
