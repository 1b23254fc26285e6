namespace kvt;

/// <summary>An entry of the resource cache, shared by all who ask for its name.</summary>
public class Resource
{
    public string name { get; internal set; } = "";
    public ResourceFlag flag { get; internal set; }
    public ResourceType resourceType { get; internal set; }

    /// <summary>The number of <see cref="ManagedResource"/>s that hold it.</summary>
    public int refCount { get; internal set; }
    public AssetLoadOperation operation { get; internal set; } = null!;
    public GameEvent onLoadedEvent { get; } = new();

    public bool HasFlag(ResourceFlag f) => flag.HasFlag(f);

    public bool IsLoadingDone() => operation.IsDone();

    public EngineObject? GetAssetPlain() => operation.GetAssetPlain();

    public T? GetAsset<T>()
        where T : EngineObject => operation.GetAsset<T>();

    public T[] GetAssets<T>()
        where T : EngineObject => operation.GetAssets<T>();

    internal void OnLoad() => Guard.Run(onLoadedEvent.Invoke);

    internal void Unload()
    {
        operation.Unload();
        onLoadedEvent.RemoveAllListeners();
    }

    /// <summary>The loaded assets by name without extension; of two with one name the first stays.</summary>
    private protected OrderedDictionary<string, T> Tabulate<T>()
        where T : Asset
    {
        var table = new OrderedDictionary<string, T>();
        foreach (var asset in GetAssets<T>())
            table.TryAdd(Path.GetFileNameWithoutExtension(asset.Name), asset);
        return table;
    }
}
