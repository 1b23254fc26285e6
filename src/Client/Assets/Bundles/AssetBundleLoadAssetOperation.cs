namespace kvt;

/// <summary>The load of assets out of a bundle, which stays open until <see cref="Unload"/>.</summary>
public sealed class AssetBundleLoadAssetOperation : AssetLoadOperation, IAssetBundleLoadOperation
{
    private readonly BundleLease m_Lease;
    private readonly Func<Bundle, EngineObject[]> m_Load;
    private EngineObject[]? m_Assets;

    internal AssetBundleLoadAssetOperation(BundleLease lease, string assetName, Type type, LoadType loadType)
    {
        m_Lease = lease;
        m_Load = bundle =>
            loadType switch
            {
                LoadType.Multi => bundle.LoadAll(type),
                LoadType.WithSubAssets => bundle.LoadWithSubAssets(assetName, type),
                _ => NoneOrOne(bundle.Load(assetName, type)),
            };
    }

    public override bool IsDone() => m_Assets is not null;

    public override EngineObject[] GetAssetPlains() => m_Assets ?? [];

    public override void Unload() => m_Lease.Dispose();

    public bool Update()
    {
        if (m_Lease.IsOpening)
            return true;

        // Done before the load, so that even one that throws ends.
        m_Assets = [];
        if (m_Lease.Bundle is { } bundle)
            Guard.Run(() => m_Assets = m_Load(bundle));
        else
            Log.Error(m_Lease.Error);
        return false;
    }
}
