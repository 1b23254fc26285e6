namespace kvt;

/// <summary>A downloaded zip, the cache folder, and the files that the zip must yield.</summary>
public sealed record AssetBundleUnzipArgument(byte[] archive, string writeDir, IReadOnlyList<AssetBundleFile> assetBundleFiles);
