/*
 * Lets tests start with the game's content already in place instead of downloading it. The first
 * Install in a process triggers Prepare, which clears old leftovers, has SharedBundles ensure the
 * unpacked copy and builds the version record; later calls reuse that result. Each Install then
 * links the shared files into the current profile and saves the record. The folders come from
 * metadata that the build wrote into this assembly.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json.Nodes;

namespace Quenmoor.Driver;

/// <summary>The content that the build baked, and one unpacked copy of its bundles that every test process shares.</summary>
public static class BakedContent
{
    private const string LeftoverPrefix = "quenmoor-assets-";

    private static readonly string Folder = Metadata("ContentFolder");

    private static readonly string Unpacked = Metadata("UnpackedContent");

    /// <summary>
    /// Lazy runs Prepare once even if several threads ask together, and it also keeps an exception,
    /// so a failed preparation fails every later Install in the process.
    /// </summary>
    private static readonly Lazy<(string Record, string[] Files)> Prepared = new(Prepare);

    public static string BuiltIn => Path.Combine(Folder, "builtin");

    public static string Served => Path.Combine(Folder, "served");

    /// <summary>Gives the current world's profile the state that a finished download leaves.</summary>
    internal static void Install()
    {
        var platformFolder = Directory.CreateDirectory(Path.Combine(App.DataFolder, App.PlatformName));
        SharedBundles.Link(Unpacked, Prepared.Value.Files, Path.Combine(platformFolder.FullName, "AssetBundles"));
        // Saved after the linking, so the record never names bundles that are not yet in the
        // profile.
        PlayerPrefsController.SaveKeyAssetbundleVersion(Prepared.Value.Record);
    }

    /// <summary>
    /// Single throws if the build left the key out or wrote it twice, so a broken build setup shows
    /// at once.
    /// </summary>
    private static string Metadata(string key) =>
        typeof(BakedContent).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(each => each.Key == key).Value!;

    private static (string Record, string[] Files) Prepare()
    {
        SweepLeftovers();
        var zips = Directory.GetFiles(Served, "*.zip", SearchOption.AllDirectories);
        return (Recorded(), SharedBundles.Ensure(Unpacked, Path.Combine(Folder, "baked"), zips));
    }

    /// <summary>
    /// Flattens the groups and their zips in conf.json into one list of files beside the version,
    /// and returns it as JSON text.
    /// </summary>
    private static string Recorded()
    {
        var conf = JsonNode.Parse(File.ReadAllText(Path.Combine(Served, "conf.json")))!;
        // Each node is cloned because a JsonNode can have only one parent, and adding one that
        // still belongs to conf would throw.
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

    // Test processes used to unpack a copy of their own here, and those ended without their exit handlers left it behind.
    private static void SweepLeftovers()
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), LeftoverPrefix + "*"))
        {
            // The owner's process number follows the prefix, up to the next dash:
            // quenmoor-assets-1234-ab gives 1234.
            var owner = Path.GetFileName(folder)[LeftoverPrefix.Length..].Split('-')[0];
            // A name without a number is left alone, and so is a folder whose number belongs to a
            // running process, even an unrelated one that was given the number later.
            if (!int.TryParse(owner, out var id) || IsRunning(id))
                continue;
            try
            {
                Directory.Delete(folder, recursive: true);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Another process is sweeping the same folder.
            }
        }
    }

    private static bool IsRunning(int id)
    {
        try
        {
            // GetProcessById throws ArgumentException when no process has the number, which is the
            // ordinary answer for a leftover.
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
