namespace kvt;

// TODO(Assets)
public sealed class AssetBundleManager
{
    public static string assetBundleVersion { get; set; } = "";
}
