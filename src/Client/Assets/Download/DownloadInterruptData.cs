namespace kvt;

/// <summary>Which zips of a download are already unpacked, so that an interrupted one resumes.</summary>
public sealed class DownloadInterruptData
{
    public string version = "";
    public List<ZipData> zipDatas = [];

    /// <summary>The stored record and the zip to go on with or, when it is of no use for this download, a fresh record and 0.</summary>
    public static (DownloadInterruptData Record, int ZipIndex) Resume(
        string key,
        string version,
        IReadOnlyList<AssetBundleDownloader.TempZip> zips
    )
    {
        var stored = AssetbundleDataUtility.FromJson<DownloadInterruptData>(
            PlayerPrefsController.LoadAssetBundleDownloadInterruptData(key)
        );
        if (stored?.GetResumeZipCount(version, zips) is >= 0 and var index)
            return (stored, index);

        var fresh = new DownloadInterruptData
        {
            version = version,
            zipDatas = [.. zips.Select(zip => new ZipData { name = zip.zipName })],
        };
        fresh.Save(key);
        return (fresh, 0);
    }

    public static void Clear(string key)
    {
        PlayerPrefsController.DeleteAssetBundleDownloadInterruptData(key);
        PlayerPrefsController.SaveAssetBundleDownloadInterruptData(key, "");
    }

    public void Save(string key) =>
        PlayerPrefsController.SaveAssetBundleDownloadInterruptData(key, AssetbundleDataUtility.ToJson(this));

    private int GetResumeZipCount(string currentVersion, IReadOnlyList<AssetBundleDownloader.TempZip> zips)
    {
        if (version != currentVersion || !zipDatas.Select(zip => zip?.name).SequenceEqual(zips.Select(zip => zip.zipName)))
            return -1;
        for (var i = 0; i < zips.Count; i++)
        {
            if (!zipDatas[i].completed || !zips[i].assetBundles.All(file => AssetBundleManager.FileExists(file.name)))
                return i;
        }
        return -1;
    }

    public sealed class ZipData
    {
        public string name = "";
        public bool completed;
    }
}
