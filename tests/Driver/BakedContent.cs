using System.Reflection;
using System.Text.Json.Nodes;

namespace Quenmoor.Driver;

/// <summary>The content that the build baked, and the copy of its bundles that the build unpacked for all journeys to share.</summary>
public static class BakedContent
{
    private static readonly string Folder = Metadata("ContentFolder");

    private static readonly string Unpacked = Metadata("UnpackedContent");

    private static readonly Lazy<string> Record = new(Recorded);

    public static string BuiltIn => Path.Combine(Folder, "builtin");

    public static string Served => Path.Combine(Folder, "served");

    /// <summary>Gives the current world's profile the state that a finished download leaves.</summary>
    internal static void Install()
    {
        var platformFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, App.PlatformName));
        Directory.CreateSymbolicLink(Path.Combine(platformFolder.FullName, "AssetBundles"), Unpacked);
        PlayerPrefsController.SaveKeyAssetbundleVersion(Record.Value);
    }

    private static string Metadata(string key) =>
        typeof(BakedContent).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == key).Value!;

    private static string Recorded()
    {
        // The game, rebuilt alone, bakes again without the tests' build to unpack what it baked.
        if (File.GetLastWriteTimeUtc($"{Unpacked}.unpacked") < File.GetLastWriteTimeUtc(Path.Combine(Folder, "baked")))
            throw new InvalidOperationException($"The bundles in {Unpacked} are older than the content; build the tests again.");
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
        return record.ToJsonString();
    }
}
