namespace kvt;

/// <summary>The step at which an asset download failed.</summary>
public enum DOWNLOAD_ERROR : long
{
    OK,
    UNKNOWN,
    NO_FREESPACE,
    FAILD_VERSION_CHECK,
    FAILD_WRITE,
    FAILD_DECOMPRESS,
    FAILD_DL_URL,
    FAILD_DL_VERSION,
    FAILD_DL_SINGLEMANIFEST,
    FAILD_DL_ASSETBUNDLE,
}
