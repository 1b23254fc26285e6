namespace kvt;

/// <summary>Where an asset download stands. One object serves all of a downloader's notices.</summary>
public sealed class DownloadProgressEvent
{
    public string message { get; set; } = "";
    public float progress { get; set; }
    public int retryCount { get; set; }
    public DOWNLOAD_ERROR error { get; set; }
    public bool isError => error != DOWNLOAD_ERROR.OK;
}
