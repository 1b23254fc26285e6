/*
 * Builds a world over a temporary data folder and starts the task host, the resource manager and
 * the asset bundle manager, so that derived tests can load bundles from disk. Pack turns assets
 * into bundle bytes, and Install writes them where CachePath points.
 */
namespace Quenmoor.Client.Tests.Assets;

/// <summary>Base of the tests that need a profile with a bundle cache, and the managers over it.</summary>
public abstract class CacheTest : WorldTest
{
    protected CacheTest()
        : base(new WorldOptions { DataFolder = Directory.CreateTempSubdirectory().FullName, Settings = GameSettings.Defaults })
    {
        FrameTaskHost.Create();
        ResourceManager.Create();
        AssetBundleManager.Initialize();
        AssetBundleManager.config.singleManifest = Manifest;
    }

    protected BundleManifest Manifest { get; } = new() { Name = BundleManifest.AssetName };

    public override void Dispose()
    {
        // The path is read first, and the folder goes last, once the world that uses it is
        // disposed.
        var profile = World.Options.DataFolder!;
        base.Dispose();
        Directory.Delete(profile, recursive: true);
    }

    protected static string CachePath(string bundle) => Path.Combine(FileManager.GetAssetbundleLocalCachePath(), bundle);

    protected static byte[] Pack(string bundle, params Asset[] assets)
    {
        var writer = new BundleWriter(bundle, new TypeRegistry([]), _ => null);
        foreach (var asset in assets)
            writer.Add(asset.Name, asset);
        return writer.Write();
    }

    protected static void Install(string bundle, params Asset[] assets)
    {
        // Bundle names can hold slashes, as "images/countryicon/2" does.
        Directory.CreateDirectory(Path.GetDirectoryName(CachePath(bundle))!);
        File.WriteAllBytes(CachePath(bundle), Pack(bundle, assets));
    }
}
