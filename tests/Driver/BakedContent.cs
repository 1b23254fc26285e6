using System.IO.Compression;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quenmoor.Driver;

/// <summary>The content that the build baked, and one unpacked copy of it that all journeys share.</summary>
public static class BakedContent
{
    private static readonly string Folder = typeof(BakedContent)
        .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(each => each.Key == "ContentFolder")
        .Value!;

    private static readonly Lazy<(string Cache, string Record)> Unpacked = new(Unpack);

    public static string BuiltIn => Path.Combine(Folder, "builtin");

    public static string Served => Path.Combine(Folder, "served");

    /// <summary>Gives the current world's profile the state that a finished download leaves.</summary>
    internal static void Install()
    {
        var platformFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, App.PlatformName));
        Directory.CreateSymbolicLink(Path.Combine(platformFolder.FullName, "AssetBundles"), Unpacked.Value.Cache);
        PlayerPrefsController.SaveKeyAssetbundleVersion(Unpacked.Value.Record);
    }

    private static (string, string) Unpack()
    {
        var cache = Directory.CreateTempSubdirectory("quenmoor-assets-");
        AppDomain.CurrentDomain.ProcessExit += (_, _) => cache.Delete(recursive: true);
        Parallel.ForEach(
            Directory.GetFiles(Served, "*.zip", SearchOption.AllDirectories),
            zip => ZipFile.ExtractToDirectory(zip, cache.FullName)
        );

        var conf = JsonNode.Parse(File.ReadAllText(Path.Combine(Served, "conf.json")))!;
        var files = conf["assetBundleZipGroup"]!
            .AsArray()
            .SelectMany(group => group!["assetBundleZips"]!.AsArray())
            .SelectMany(zip => zip!["assetBundleFiles"]!.AsArray())
            .Select(file => file!.DeepClone());
        var record = new JsonObject
        {
            ["version"] = conf["version"]!.DeepClone(),
            ["assetBundleFiles"] = new JsonArray([.. files]),
        };
        return (cache.FullName, record.ToJsonString());
    }
}
