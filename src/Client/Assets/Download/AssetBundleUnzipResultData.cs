namespace kvt;

/// <summary>The outcome of unpacking one zip.</summary>
/// <param name="result">How it ended.</param>
/// <param name="errorMsg">The file at fault, and on a second line the reason.</param>
/// <param name="isMismatch">The zip is sound but not what the version file promised, so that file may be out of date.</param>
/// <param name="isDiskFull">The files could not be written for want of room.</param>
public sealed record AssetBundleUnzipResultData(
    AssetBundleUnzipResult result,
    string errorMsg = "",
    bool isMismatch = false,
    bool isDiskFull = false
)
{
    public bool HasError() => result != AssetBundleUnzipResult.Complete;
}
