namespace kvt;

/// <summary>Where bundles come from, where they are kept, and what each depends on.</summary>
public sealed class AssetBundleManagerConfig
{
    /// <summary>No bundle opens without it.</summary>
    public BundleManifest? singleManifest { get; set; }
    public string downloadingURL { get; set; } = "";
    public string? localCachePath { get; set; }
}
