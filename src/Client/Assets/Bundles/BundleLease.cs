namespace kvt;

/// <summary>One reference to a bundle and one to each bundle it needs, given back together and only once.</summary>
internal sealed class BundleLease(BundleTable table, string name, LoadedAssetBundle[] held) : IDisposable
{
    private LoadedAssetBundle[] m_Held = held;

    public string Name => name;

    public bool IsOpening => Array.Exists(m_Held, static each => each.IsOpening);

    /// <summary>The bundle, once it and all that it needs are open.</summary>
    public Bundle? Bundle => m_Held is [.., var own] && Unopened is null ? own.assetBundle : null;

    /// <summary>Why there is no <see cref="Bundle"/>, once nothing is opening any more.</summary>
    public string Error => $"{Unopened?.name ?? name} is not a valid asset bundle.";

    private LoadedAssetBundle? Unopened => Array.Find(m_Held, static each => each.assetBundle is null);

    public void Dispose()
    {
        foreach (var bundle in m_Held)
            table.Release(bundle);
        m_Held = [];
    }
}
