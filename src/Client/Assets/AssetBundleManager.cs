/*
 * Answers each asset or level request with null, so callers must handle null; the only state is a
 * version string.
 */
namespace kvt;

// TODO(Assets)
public sealed class AssetBundleManager
{
    public static string assetBundleVersion { get; set; } = "";

    public static AssetBundleLoadAssetOperation? LoadAsset(
        string bundleName,
        string assetName,
        Type type,
        bool async,
        LoadType loadType
    ) => null;

    public static ILoadLevelOperation? LoadLevelAsync(string bundleName, string levelName, bool isAdditive) => null;
}
