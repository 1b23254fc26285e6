namespace kvt;

/// <summary>The device's record of the bundles that completed downloads have written, for both groups.</summary>
public sealed class AssetBundleLocalData
{
    public string version = AssetBundleVersion.Default;
    public string? updateData;
    public List<AssetBundleFile> assetBundleFiles = [];

    /// <summary>An unreadable record is discarded, as on a first install.</summary>
    public static AssetBundleLocalData Load()
    {
        if (
            AssetbundleDataUtility.FromJson<AssetBundleLocalData>(PlayerPrefsController.LoadKeyAssetbundleVersion()) is { } record
            && record.assetBundleFiles.All(file => file is not null)
        )
            return record;
        PlayerPrefsController.SaveKeyAssetbundleVersion("");
        return new AssetBundleLocalData();
    }

    public void Save() => PlayerPrefsController.SaveKeyAssetbundleVersion(AssetbundleDataUtility.ToJson(this));

    public void Record(AssetBundleFile file)
    {
        var index = assetBundleFiles.FindIndex(known => known.name == file.name);
        if (index < 0)
            assetBundleFiles.Add(file);
        else
            assetBundleFiles[index] = file;
    }
}
