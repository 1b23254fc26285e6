namespace kvt;

/// <summary>Built-in resources that were loaded at once.</summary>
public sealed class LoadedOperation(EngineObject[] assets) : AssetLoadOperation
{
    public override bool IsDone() => true;

    public override EngineObject[] GetAssetPlains() => assets;
}
