namespace kvt;

/// <summary>Brings one group of the local bundle cache up to the server's version. Every failure is shown and then retried.</summary>
public sealed partial class AssetBundleDownloader : Component
{
    public const string kAssetbundleVersionFile = "conf.json";
    public const string KEY_ASSETBUNDLE_DOWNLOAD_INTERRUPT_DATA = "ASSETBUNDLE_DOWNLOAD_INTERRUPT_DATA";

    /// <summary>The comparison yields a frame after this many files of a zip.</summary>
    private const int FilesPerFrame = 102;

    [Wired]
    public DataType m_DataType;

    private readonly List<TempZip> m_ZipFiles = [];
    private AssetBundleLocalData assetBundleLocalSave = new();
    private AssetBundleConf assetBundleConf = new();
    private StateRetryInfo m_RetryInfo = new(State.DownloadUrl, "");

    public event Action<DownloadProgressEvent>? onUpdateDownloadProgress;

    /// <summary>The names are those of the groups in the version file and of their folders on the server.</summary>
    public enum DataType
    {
        INIT,
        MAIN,
    }

    public enum State
    {
        Nop,
        Setup,
        DownloadUrl,
        DownloadVersion,
        DownloadSingleManifest,
        DownloadAssetbundleAndSaveStrage,
        CompleteWait,
        RetryYesNoDialog,
    }

    public static string kDownloadUrl => $"{ConstDefines.GameUrl}api/database/assetbundle_url";

    public DownloadState state => field ??= new DownloadState(this);
    public DownloadProgressEvent eventData { get; } = new();
    public IReadOnlyList<TempZip> zipFiles => m_ZipFiles;

    public static string GetAssetBundleDownloadInterruptData(DataType dataType) =>
        $"{KEY_ASSETBUNDLE_DOWNLOAD_INTERRUPT_DATA}-{dataType}";

    public bool IsDone() => state.IsState(State.CompleteWait);

    public bool IsRetry() => eventData.retryCount > 0;

    public void UpdateProgress(float progress)
    {
        eventData.progress = progress;
        onUpdateDownloadProgress?.Invoke(eventData);
    }

    protected override void OnFrame()
    {
        try
        {
            state.Update();
        }
        catch (Exception error) when (error.InnerException is DownloadException failure)
        {
            // The machine has already turned to its retry dialog.
            Log.Warning(failure.Message);
        }
    }

    protected override void OnDestroyed() => state.Dispose();

    /// <summary>Lists the zips that hold a changed or missing bundle, and notes those bundles in the record to be stored at the end.</summary>
    private IEnumerator BuildDownloadList(AssetBundleZipGroup group)
    {
        var record = assetBundleLocalSave = AssetBundleLocalData.Load();
        var takesAll = new AssetBundleVersion(record.version).NeedsFullUpdateTo(new AssetBundleVersion(assetBundleConf.version));
        var installed = record.assetBundleFiles.ToHashSet();
        (record.version, record.updateData) = (assetBundleConf.version, assetBundleConf.updateData);

        m_ZipFiles.Clear();
        foreach (var zip in group.assetBundleZips)
        {
            var wanted = new List<AssetBundleFile>();
            foreach (var (index, file) in zip.assetBundleFiles.Index())
            {
                if (takesAll || !installed.Contains(file) || !IsInCache(file))
                    wanted.Add(file);
                if ((index + 1) % FilesPerFrame == 0)
                    yield return null;
            }
            wanted.ForEach(record.Record);
            if (wanted.Count > 0)
                m_ZipFiles.Add(new TempZip(zip.name, int.Parse(zip.size), wanted));
        }
    }

    // Digests are slow, so they are only checked once something has gone wrong.
    private bool IsInCache(AssetBundleFile file) =>
        new FileInfo(AssetBundleUtility.PathOf(FileManager.GetAssetbundleLocalCachePath(), file.name)) is { Exists: true } cached
        && (!IsRetry() || AssetbundleDataUtility.CalcHash(cached) == file.hash);

    /// <summary>A zip to fetch, with those of its files that must be written.</summary>
    public sealed record TempZip(string zipName, int size, IReadOnlyList<AssetBundleFile> assetBundles);

    private sealed record StateRetryInfo(State retryState, string message);
}
