namespace kvt;

/// <summary>The archives of one download, in the order they are fetched.</summary>
public sealed class AssetBundleZipGroup
{
    public string name = "";
    public List<AssetBundleZip> assetBundleZips = [];

    /// <summary>Whether every size is a number, and every name is safe and listed once.</summary>
    public bool IsWellFormed()
    {
        var seen = new HashSet<string>();
        return assetBundleZips.All(zip =>
            AssetBundleUtility.IsSafeName(zip?.name)
            && int.TryParse(zip!.size, out var size)
            && size >= 0
            && zip.assetBundleFiles.All(file => AssetBundleUtility.IsSafeName(file?.name) && seen.Add(file!.name))
        );
    }
}
