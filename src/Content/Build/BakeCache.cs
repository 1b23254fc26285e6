using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Content.Build;

/// <summary>Keeps the results of slow work (rasterising, synthesis) on disk under a digest of all that went into them.</summary>
public static class BakeCache
{
    private static readonly ConcurrentDictionary<string, string> SourceDigests = [];

    /// <param name="key">Must change whenever the result would; see <see cref="SourceDigest"/>.</param>
    /// <param name="make">Runs only when the cache has no such result.</param>
    public static byte[] Get(string key, Func<byte[]> make)
    {
        var digest = Digest(Encoding.UTF8.GetBytes(key));
        var path = Path.Combine(ContentPaths.Cache, digest[..2], digest);
        if (File.Exists(path))
            return File.ReadAllBytes(path);

        var bytes = make();
        var temporary = $"{path}.{Guid.NewGuid():N}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
        return bytes;
    }

    /// <summary>A digest of a source file, or of all in a folder, below the content project; for results that code computes.</summary>
    public static string SourceDigest(string relativePath) =>
        SourceDigests.GetOrAdd(
            Path.Combine(ContentPaths.Sources, relativePath),
            static path =>
            {
                var files = File.Exists(path) ? [path] : Directory.GetFiles(path, "*", SearchOption.AllDirectories);
                return Digest([
                    .. files.Order(StringComparer.Ordinal).SelectMany(file => SHA256.HashData(File.ReadAllBytes(file))),
                ]);
            }
        );

    private static string Digest(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));
}
