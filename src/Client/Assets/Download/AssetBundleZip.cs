namespace kvt;

/// <summary>One archive on the asset server.</summary>
public sealed class AssetBundleZip
{
    public string name = "";

    /// <summary>Bytes, in decimal.</summary>
    public string size = "0";
    public List<AssetBundleFile> assetBundleFiles = [];
}
