namespace Quenmoor.Client.Rewards;

/// <summary>Lets <see cref="DataManager"/> load the missions like any other data set.</summary>
public sealed class MissionDataSetup : AppData<MissionDataSetup>
{
    protected override bool IsLoaded => MissionManager.IsSetup();

    protected override void Load() => MissionManager.Setup(true);
}
