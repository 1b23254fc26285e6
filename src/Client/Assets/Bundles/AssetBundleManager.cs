namespace kvt;

/// <summary>Opens the bundles of the local cache with all that they need, and closes each when its last load is given back.</summary>
public sealed class AssetBundleManager : SingletonComponent<AssetBundleManager>
{
    private FrameTask? clearAction;

    /// <summary>The installed version, which every request to the game server reports.</summary>
    public static string assetBundleVersion { get; set; } = "EditorBuild";

    /// <summary>Variant names in order of preference.</summary>
    public static string[] ActiveVariants { get; set; } = [];

    public static AssetBundleManagerConfig config => Table.Config;

    private static BundleTable Table => World.Current.System<BundleTable>();

    public static void SetAssetBundleCachePath(string path) => config.localCachePath = path;

    public static void SetSourceAssetBundleURL(string address) => config.downloadingURL = address;

    /// <summary>Makes the manager if need be, and forgets the manifest ahead of a new one.</summary>
    public static void Initialize()
    {
        CreatePersistent(nameof(AssetBundleManager));
        config.singleManifest = null;
    }

    /// <summary>Takes the manifest out of its downloaded bundle; false when it is not there.</summary>
    public static bool AddSingleManifest(Bundle bundle)
    {
        config.singleManifest = bundle.Load<BundleManifest>(BundleManifest.AssetName);
        bundle.Close();
        return config.singleManifest is not null;
    }

    public static bool FileExists(string bundleName) =>
        config.localCachePath is { } folder
        && AssetBundleUtility.IsSafeName(bundleName)
        && File.Exists(FileManager.PathCombine(folder, bundleName));

    public static LoadedAssetBundle? GetLoadedAssetBundle(string bundleName) => Table.Find(bundleName);

    /// <summary>Null during a clear, and when a bundle that is wanted at once does not open.</summary>
    public static AssetBundleLoadAssetOperation? LoadAsset(
        string bundleName,
        string assetName,
        Type type,
        bool async,
        LoadType loadType
    )
    {
        if (IsProceedClearAction())
            return null;
        var lease = Open(bundleName, async);
        if (!async && lease.Bundle is null)
        {
            Log.Warning(lease.Error);
            lease.Dispose();
            return null;
        }

        var operation = new AssetBundleLoadAssetOperation(lease, assetName, type, loadType);
        if (async)
            Queue(operation);
        else
            operation.Update();
        return operation;
    }

    /// <summary>Null during a clear.</summary>
    public static ILoadLevelOperation? LoadLevelAsync(string bundleName, string levelName, bool isAdditive)
    {
        if (IsProceedClearAction())
            return null;
        var operation = new AssetBundleLoadLevelOperation(Open(bundleName, async: true), levelName, isAdditive);
        Queue(operation);
        return operation;
    }

    /// <summary>The bundle's most preferred variant, or the name itself when it has none.</summary>
    public static string RemapVariantName(string bundleName)
    {
        var stem = $"{bundleName.Split('.')[0]}.";
        var chosen = config
            .singleManifest?.BundlesWithVariant.Where(name => name.StartsWith(stem, StringComparison.Ordinal))
            .MinBy(RankOf);
        if (chosen is not null && RankOf(chosen) == int.MaxValue)
            Log.Warning($"Ambigious asset bundle variant chosen because there was no matching active variant: {chosen}");
        return chosen ?? bundleName;

        static int RankOf(string name) =>
            Array.IndexOf(ActiveVariants, name.Split('.')[1]) is >= 0 and var rank ? rank : int.MaxValue;
    }

    /// <summary>Closes every bundle once the loads under way have ended.</summary>
    public static void ClearAll()
    {
        if (Current is { } manager)
            manager.clearAction = manager.StartTask(Clear());

        static IEnumerator Clear()
        {
            while (Table.InProgress.Count > 0)
                yield return null;
            Table.CloseAll();
            yield return null;
        }
    }

    public static bool IsProceedClearAction() => Current?.clearAction is { IsDone: false };

    protected override void OnFrame()
    {
        Table.InProgress.RemoveAll(static operation => !operation.Update());
        if (Table.MetDamage)
            SceneController.Current?.OfferRepair();
        Table.MetDamage = false;
    }

    private static void Queue(IAssetBundleLoadOperation operation)
    {
        CreatePersistent(nameof(AssetBundleManager));
        Table.InProgress.Add(operation);
    }

    // The manifest's lists are complete, so nothing here, or in the release, recurses.
    private static BundleLease Open(string bundleName, bool async)
    {
        var name = RemapVariantName(bundleName);
        string[] needed = config.singleManifest is { } manifest
            ? [.. manifest.GetAllDependencies(name).Select(RemapVariantName), name]
            : [];
        return new BundleLease(
            Table,
            name,
            needed.All(AssetBundleUtility.IsSafeName) ? Array.ConvertAll(needed, each => Table.Acquire(each, async)) : []
        );
    }
}
