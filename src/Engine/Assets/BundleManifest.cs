namespace Quenmoor.Engine.Assets;

/// <summary>The list of all bundles, and what each needs open before its assets can be loaded.</summary>
public sealed class BundleManifest : Asset
{
    public const string BundleName = "manifest";
    public const string AssetName = "AssetBundleManifest";

    /// <summary>Each bundle's direct and indirect dependencies.</summary>
    [Wired]
    public Dictionary<string, string[]> Dependencies { get; init; } = [];

    public IEnumerable<string> AllBundles => Dependencies.Keys;

    /// <summary>A variant is a name's part after its dot.</summary>
    public string[] BundlesWithVariant => field ??= [.. AllBundles.Where(name => name.Contains('.'))];

    public string[] GetAllDependencies(string bundle) => [.. Dependencies.GetValueOrDefault(bundle, [])];
}
