using System.IO.Compression;

namespace Quenmoor.Driver;

/// <summary>
/// The bundles unpacked once for each bake into a folder that every test process links its profile to. A journey that writes
/// into its installed cache writes into that folder, and every later process would play on what it left; so each process
/// checks the folder against the list of what was unpacked, and unpacks again if anything differs.
/// </summary>
public static class SharedBundles
{
    public static void Ensure(string folder, string bakeStamp, string[] zips)
    {
        using var turn = Take($"{folder}.lock");
        var list = $"{folder}.unpacked";
        var expected = File.Exists(list) ? File.ReadAllText(list) : null;
        if (expected is not null && expected == Listing(folder, bakeStamp))
            return;
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Directory.CreateDirectory(folder);
        Parallel.ForEach(zips, zip => ZipFile.ExtractToDirectory(zip, folder));
        File.WriteAllText(list, Listing(folder, bakeStamp));
    }

    // A write changes a file's time, so a file's name, size and time tell whether anything touched it since it was unpacked.
    private static string Listing(string folder, string bakeStamp)
    {
        var files = Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Order(StringComparer.Ordinal)
                .Select(path => new FileInfo(path))
                .Select(file => $"{Path.GetRelativePath(folder, file.FullName)} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            : [];
        return string.Join('\n', [$"bake {File.GetLastWriteTimeUtc(bakeStamp).Ticks}", .. files]);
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
