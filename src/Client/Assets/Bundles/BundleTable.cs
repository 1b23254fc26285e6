namespace kvt;

/// <summary>The bundles in use, by name, and the loads that are waiting for them.</summary>
internal sealed class BundleTable : WorldSystem
{
    private readonly Dictionary<string, LoadedAssetBundle> m_Bundles = [];

    public AssetBundleManagerConfig Config { get; } = new();
    public List<IAssetBundleLoadOperation> InProgress { get; } = [];

    /// <summary>Set when a damaged file is met, until the player is told.</summary>
    public bool MetDamage { get; set; }

    public LoadedAssetBundle? Find(string name) => m_Bundles.GetValueOrDefault(name);

    public LoadedAssetBundle Acquire(string name, bool async)
    {
        if (!m_Bundles.TryGetValue(name, out var bundle))
            m_Bundles[name] = bundle = new LoadedAssetBundle(name, AssetBundleUtility.PathOf(Config.localCachePath!, name));
        bundle.referencedCount++;
        bundle.Open(async);
        return bundle;
    }

    /// <summary>A reference taken before a clear must not count against the bundle opened since.</summary>
    public void Release(LoadedAssetBundle bundle)
    {
        if (Find(bundle.name) != bundle)
            return;
        MetDamage |= bundle.IsDamaged;
        if (--bundle.referencedCount > 0)
            return;
        bundle.Close();
        m_Bundles.Remove(bundle.name);
    }

    public void CloseAll()
    {
        foreach (var bundle in m_Bundles.Values)
            bundle.Close();
        m_Bundles.Clear();
    }
}
