using System.IO.Compression;

namespace Quenmoor.Driver;

/// <summary>
/// The bundles unpacked once for each bake into a folder that every test process shares. A profile gets a folder of links to its
/// files, so that a download into it replaces its own links and leaves the shared files alone. A file written through its link
/// would still spoil them for every later process, so each process checks the folder against the list of what was unpacked, and
/// unpacks again if anything differs.
/// </summary>
public static class SharedBundles
{
    /// <summary>Makes the folder hold what the zips hold, as unpacked for the bake of the stamp; returns its files, each relative to it.</summary>
    public static string[] Ensure(string folder, string bakeStamp, string[] zips)
    {
        using var turn = Take($"{folder}.lock");
        var list = $"{folder}.unpacked";
        var expected = File.Exists(list) ? File.ReadAllText(list) : null;
        if (expected is null || expected != Listing(folder, bakeStamp))
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            Parallel.ForEach(zips, zip => ZipFile.ExtractToDirectory(zip, folder));
            File.WriteAllText(list, Listing(folder, bakeStamp));
        }
        return [.. Files(folder)];
    }

    /// <summary>Fills a folder with a link to each of the shared files.</summary>
    public static void Link(string folder, IEnumerable<string> files, string into)
    {
        foreach (var file in files)
        {
            var link = Path.Combine(into, file);
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, Path.Combine(folder, file));
        }
    }

    private static IEnumerable<string> Files(string folder) =>
        Directory
            .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path))
            .Order(StringComparer.Ordinal);

    // A write changes a file's time, so a file's name, size and time tell whether anything touched it since it was unpacked.
    private static string Listing(string folder, string bakeStamp)
    {
        var files = Directory.Exists(folder) ? Files(folder).Select(file => Entry(folder, file)) : [];
        return string.Join('\n', [$"bake {File.GetLastWriteTimeUtc(bakeStamp).Ticks}", .. files]);
    }

    private static string Entry(string folder, string file)
    {
        var info = new FileInfo(Path.Combine(folder, file));
        return $"{file} {info.Length} {info.LastWriteTimeUtc.Ticks}";
    }

    // One process at a time checks or unpacks; the others wait their turn.
    private static FileStream Take(string lockFile)
    {
        for (var waited = 0; ; waited++)
        {
            try
            {
                return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited < 3000)
            {
                Thread.Sleep(100);
            }
        }
    }
}
