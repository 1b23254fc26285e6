using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Quenmoor.Driver;

/// <summary>
/// A small file system of a journey's own, which it can fill to the last byte. Any user may mount one in a namespace of the
/// game's own, and only processes started inside see it, so the journey runs again in one of those.
/// </summary>
public static class SmallDisk
{
    private const string Variable = "QUENMOOR_SMALL_DISK";
    private const string Filler = "filler";

    /// <summary>Some times the longest journey on a small disk, and short of the hang limit of the test that waits for it.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    /// <summary>Why the journeys on a small disk cannot run here, or null where they can.</summary>
    public static string? Unavailable =>
        OperatingSystem.IsLinux() ? null : "A small disk is mounted in a namespace of the journey's own, which only Linux gives.";

    /// <summary>Where the disk is, in the process that runs on it.</summary>
    private static string? Inside => Environment.GetEnvironmentVariable(Variable);

    /// <summary>
    /// Runs the journey on a disk of that size, in a test process of its own (on Linux only): the journey with that name in
    /// <typeparamref name="TJourneys"/> is the one that calls this. A process that has not ended within the limit is killed,
    /// and the journey fails.
    /// </summary>
    public static void Run<TJourneys>(
        int megabytes,
        Action<string> journey,
        TimeSpan? limit = null,
        [CallerMemberName] string name = ""
    )
    {
        if (Inside is { } folder)
        {
            journey(folder);
            return;
        }
        if (Unavailable is { } reason)
            throw new PlatformNotSupportedException(reason);
        var disk = Directory.CreateTempSubdirectory("quenmoor-disk-");
        try
        {
            RunAgain(typeof(TJourneys), name, disk.FullName, megabytes, limit ?? Patience);
        }
        finally
        {
            disk.Delete(recursive: true);
        }
    }

    /// <summary>Writes to the disk until it has no byte left. Returns the file that holds the space, whose deletion frees it.</summary>
    public static string Fill(string folder)
    {
        var path = Path.Combine(folder, Filler);
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            // A block at a time, then byte by byte, so that not even a small write finds room.
            while (true)
                file.Write(block);
        }
        catch (IOException) { }
        try
        {
            while (true)
            {
                file.WriteByte(0);
            }
        }
        catch (IOException) { }
        return path;
    }

    private static void RunAgain(Type journeys, string name, string disk, int megabytes, TimeSpan limit)
    {
        var start = new ProcessStartInfo(
            "unshare",
            [
                "--user",
                "--map-root-user",
                "--mount",
                "sh",
                "-c",
                """mount -t tmpfs -o "size=$1m" tmpfs "$0" && shift && exec "$@" """,
                disk,
                megabytes.ToString(CultureInfo.InvariantCulture),
                "dotnet",
                "test",
                journeys.Assembly.Location,
                "--filter",
                $"FullyQualifiedName={journeys.FullName}.{name}",
            ]
        )
        {
            RedirectStandardError = true,
            Environment = { [Variable] = disk },
        };
        var journey = $"{journeys.Name}.{name}";
        var ended =
            ChildProcess.Run(start, limit)
            ?? throw new JourneyException(
                $"The journey {journey} on a small disk did not end within {ChildProcess.Describe(limit)}, and was killed."
            );
        if (ended.ExitCode != 0 || !Regex.IsMatch(ended.Output, @"Passed:\s+1,"))
            throw new JourneyException($"The journey {journey} on a small disk failed:\n{ended.Output}\n{ended.Error}");
    }
}
