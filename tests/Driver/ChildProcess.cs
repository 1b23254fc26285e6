using System.Diagnostics;
using System.Text;

namespace Quenmoor.Driver;

/// <summary>Runs a process that a run depends on, so that one which hangs is killed with all it started instead of holding the run.</summary>
public static class ChildProcess
{
    /// <summary>How long the output of a process that has ended may stay open, held by a process that it started.</summary>
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Runs the process to its end, reading its standard output, and its standard error too if that is redirected. Returns
    /// null when it has not ended within the limit, after killing it and the processes it started. Its output is what it printed
    /// until a moment after it ended, even if a process that it started still holds the output open. Its temporary folder is one
    /// of its own, deleted once it has ended, so that not even a killed process leaves anything there.
    /// </summary>
    public static Ended? Run(ProcessStartInfo start, TimeSpan limit)
    {
        var temporary = GiveTemporaryFolder(start);
        start.RedirectStandardOutput = true;
        try
        {
            using var process = Process.Start(start)!;
            var (output, error) = (new StringBuilder(), new StringBuilder());
            var read = Task.WhenAll(
                Copy(process.StandardOutput, output),
                start.RedirectStandardError ? Copy(process.StandardError, error) : Task.CompletedTask
            );
            using (var deadline = new Deadline(process, limit))
            {
                process.WaitForExit();
                if (deadline.Passed)
                    return null;
            }
            read.Wait(Grace);
            return new(process.ExitCode, Text(output), Text(error));
        }
        finally
        {
            Delete(temporary);
        }
    }

    /// <summary>
    /// Gives the process a temporary folder of its own, for the caller to delete once it has ended (a killed runtime leaves its
    /// debugging pipes there), and tells it where its parent keeps the pictures of failures, which that folder would lose.
    /// </summary>
    public static DirectoryInfo GiveTemporaryFolder(ProcessStartInfo start)
    {
        var temporary = Directory.CreateTempSubdirectory("quenmoor-child-");
        start.Environment["TMPDIR"] = temporary.FullName;
        start.Environment[Viewer.FailuresVariable] = Viewer.FailureFolder;
        return temporary;
    }

    private static async Task Copy(StreamReader from, StringBuilder to)
    {
        var buffer = new char[4096];
        try
        {
            for (int count; (count = await from.ReadAsync(buffer)) > 0; )
                lock (to)
                    to.Append(buffer, 0, count);
        }
        catch (Exception closed) when (closed is ObjectDisposedException or IOException)
        {
            // Its output was still held open when the process was let go.
        }
    }

    private static string Text(StringBuilder text)
    {
        lock (text)
            return text.ToString();
    }

    /// <summary>
    /// Deletes a process's temporary folder. The processes that a killed one started die a moment after it, and may still be writing.
    /// </summary>
    public static void Delete(DirectoryInfo folder)
    {
        try
        {
            folder.Delete(recursive: true);
        }
        catch (IOException)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Says how long a limit is, for the line that reports a child killed at it.</summary>
    public static string Describe(TimeSpan limit) =>
        limit.TotalMinutes >= 1 ? $"{limit.TotalMinutes:0.#} minutes" : $"{limit.TotalSeconds:0.#} s";
}
