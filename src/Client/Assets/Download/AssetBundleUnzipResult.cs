namespace kvt;

/// <summary>How the unpacking of a zip ended.</summary>
public enum AssetBundleUnzipResult
{
    Complete,
    Faild,
    FaildDecompress,
    FaildWriteDisk,
}
