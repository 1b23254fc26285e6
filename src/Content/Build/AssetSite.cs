using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.Json;

namespace Quenmoor.Content.Build;

/// <summary>Lays bundles out as the asset server hands them out: zips by group, "conf.json" and "manifest".</summary>
public static class AssetSite
{
    private static readonly DateTimeOffset FixedTime = new(2020, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly Version? ZipVersion = typeof(ZipArchive).Assembly.GetName().Version;
    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Every file of the site, by its path.</summary>
    public static Dictionary<string, byte[]> Build(IEnumerable<BakedBundle> bundles)
    {
        var served = bundles
            .Where(each => each.Delivery != Delivery.BuiltIn)
            .OrderBy(each => each.Name, StringComparer.Ordinal)
            .ToList();
        var manifest = served.Single(each => each.Name == BundleManifest.BundleName);
        var zips = served
            .Except([manifest])
            .GroupBy(each => (each.Delivery, Name: ZipName(each.Name)))
            .AsParallel()
            .AsOrdered()
            .Select(group => Pack(GroupName(group.Key.Delivery), group.Key.Name, [.. group]))
            .ToList();

        var files = zips.ToDictionary(zip => $"{zip.Group}/{zip.Name}", zip => zip.Bytes);
        files[manifest.Name] = manifest.Bytes;
        files["conf.json"] = JsonSerializer.SerializeToUtf8Bytes(Describe(zips), Json);
        return files;
    }

    private static string GroupName(Delivery delivery) => delivery == Delivery.Init ? "INIT" : "MAIN";

    /// <summary>One zip to a folder, so that a changed icon is fetched with its neighbours and nothing more.</summary>
    private static string ZipName(string bundle) =>
        (bundle.Split('/') is [_, _, ..] segments ? string.Join('_', segments[..^1].Take(3)) : "common") + ".zip";

    /// <summary>
    /// A zip is made again only when a member's digest changes: it is the one that the client compares, so whatever
    /// keeps it also keeps the zip, byte for byte.
    /// </summary>
    private static Zip Pack(string group, string name, IReadOnlyList<BakedBundle> bundles)
    {
        ZipFile[] files = [.. bundles.Select(Describe)];
        var members = string.Join('|', files.Zip(bundles, (file, bundle) => $"{file.Name}:{file.Hash}:{bundle.Bytes.Length}"));
        var bytes = BakeCache.Get(
            $"zip|{BakeCache.SourceDigest("Build/AssetSite.cs")}|{ZipVersion}|{members}",
            () => Compress(bundles)
        );
        return new Zip(group, name, bytes, files);
    }

    private static byte[] Compress(IEnumerable<BakedBundle> bundles)
    {
        var stream = new MemoryStream();
        using (var archive = new ZipArchive(stream, ZipArchiveMode.Create))
        {
            foreach (var bundle in bundles)
            {
                var entry = archive.CreateEntry(bundle.Name, CompressionLevel.Fastest);
                entry.LastWriteTime = FixedTime;
                using var contents = entry.Open();
                contents.Write(bundle.Bytes);
            }
        }
        return stream.ToArray();
    }

    private static ZipFile Describe(BakedBundle bundle) => new(bundle.Name, Convert.ToHexStringLower(MD5.HashData(bundle.Bytes)));

    private static object Describe(List<Zip> zips) =>
        new
        {
            Version = VersionOf(zips),
            UpdateData = "",
            ManifestFile = BundleManifest.BundleName,
            AssetBundleZipGroup = new[] { Delivery.Init, Delivery.Main }
                .Select(GroupName)
                .Select(group => new
                {
                    Name = group,
                    AssetBundleZips = zips.Where(zip => zip.Group == group)
                        .Select(zip => new
                        {
                            zip.Name,
                            Size = zip.Bytes.Length.ToString(),
                            AssetBundleFiles = zip.Files,
                        }),
                }),
        };

    /// <summary>Only the last two parts follow the content: a rise of the first two would refetch everything.</summary>
    private static string VersionOf(List<Zip> zips)
    {
        var digest = BitConverter.ToUInt32(
            SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(zips.SelectMany(zip => zip.Files)))
        );
        return $"01.00.{digest / 10_000 % 100:00}.{digest % 10_000:0000}";
    }

    private sealed record ZipFile(string Name, string Hash);

    private sealed record Zip(string Group, string Name, byte[] Bytes, ZipFile[] Files);
}
