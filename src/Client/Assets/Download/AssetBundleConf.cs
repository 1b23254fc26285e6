namespace kvt;

/// <summary>The asset server's version file.</summary>
public sealed class AssetBundleConf
{
    public string version = "";
    public string? updateData;
    public List<AssetBundleZipGroup> assetBundleZipGroup = [];

    /// <summary>Null when the text is not a version file, or breaks its format.</summary>
    public static AssetBundleConf? Parse(string text) =>
        AssetbundleDataUtility.FromJson<AssetBundleConf>(text) is { } conf
        && conf.assetBundleZipGroup.All(group => group?.IsWellFormed() == true)
            ? conf
            : null;
}
