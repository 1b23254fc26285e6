namespace kvt;

/// <summary>A built-in resource that is loaded in the background.</summary>
public sealed class ResourceLoadOperation(Request<EngineObject?> request) : AssetLoadOperation
{
    public override bool IsDone() => request.IsDone;

    public override EngineObject[] GetAssetPlains() => request.IsDone ? NoneOrOne(request.Result) : [];
}
