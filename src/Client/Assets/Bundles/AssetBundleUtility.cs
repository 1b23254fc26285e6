namespace kvt;

/// <summary>The names under which bundles are fetched and stored.</summary>
public static class AssetBundleUtility
{
    public static string GetPlatformName() => App.PlatformName;

    /// <summary>Whether a name from a server stays inside the folder that it is joined to, on every platform.</summary>
    public static bool IsSafeName(string? name) =>
        name is not null
        && name.AsSpan().IndexOfAny('\\', ':', '\0') < 0
        && name.Split('/').All(segment => segment is not ("" or "." or ".."));

    public static string PathOf(string folder, string name) =>
        IsSafeName(name)
            ? FileManager.PathCombine(folder, name)
            : throw new InvalidDataException($"'{name}' is not a bundle name.");
}
