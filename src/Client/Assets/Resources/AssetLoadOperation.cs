namespace kvt;

/// <summary>The load behind a cache entry. A frame task can yield it to wait for its end.</summary>
public abstract class AssetLoadOperation : WaitCondition
{
    public override bool keepWaiting => !IsDone();

    public abstract bool IsDone();

    /// <summary>Empty until the load is done, and when it found nothing.</summary>
    public abstract EngineObject[] GetAssetPlains();

    public virtual void Unload() { }

    public EngineObject? GetAssetPlain() => GetAssetPlains() is [var first, ..] ? first : null;

    public T? GetAsset<T>()
        where T : EngineObject => GetAssetPlain() as T;

    public T[] GetAssets<T>()
        where T : EngineObject => [.. GetAssetPlains().OfType<T>()];

    internal static EngineObject[] NoneOrOne(EngineObject? asset) => asset is null ? [] : [asset];
}
