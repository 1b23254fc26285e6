namespace kvt;

/// <summary>A failure of the asset download, which leads to its retry dialog.</summary>
public sealed class DownloadException(DOWNLOAD_ERROR error) : StateMachineException($"The asset download failed: {error}")
{
    public DOWNLOAD_ERROR error { get; } = error;
}
