namespace Quenmoor.Client.Net;

/// <summary>Lets <see cref="DataManager"/> load the synced limits like any data set.</summary>
public sealed class SyncDefineDataSetup : AppData<SyncDefineDataSetup>
{
    protected override bool IsLoaded => SyncConstDefines.loaded;

    protected override void Load() => SyncConstDefines.DataSetup();
}
