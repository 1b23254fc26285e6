namespace kvt;

/// <summary>A bundle's name, which is its path in its zip and in the cache, and the MD5 digest of its bytes.</summary>
public sealed record AssetBundleFile(string name = "", string hash = "");
