using System.Diagnostics;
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

    private const string CachePrefix = "quenmoor-assets-";

    private static (string, string) Unpack()
    {
        SweepOrphans();
        var cache = Directory.CreateTempSubdirectory($"{CachePrefix}{Environment.ProcessId}-");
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

    /// <summary>
    /// Deletes the copies of processes that are gone. A test host is often ended without its exit
    /// handlers, and each copy it leaves is the size of the whole content.
    /// </summary>
    public static void SweepOrphans()
    {
        foreach (var folder in Directory.EnumerateDirectories(Path.GetTempPath(), CachePrefix + "*"))
        {
            var owner = Path.GetFileName(folder)[CachePrefix.Length..].Split('-')[0];
            if (int.TryParse(owner, out var id) && !IsRunning(id))
            {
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
    }

    private static bool IsRunning(int id)
    {
        try
        {
            using var process = Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
