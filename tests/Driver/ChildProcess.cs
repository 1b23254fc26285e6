using System.Diagnostics;

namespace Quenmoor.Driver;

/// <summary>Runs a process that a run depends on, so that one which hangs is killed with all it started instead of holding the run.</summary>
public static class ChildProcess
{
    /// <summary>
    /// Runs the process to its end, reading its standard output, and its standard error too if that is redirected. Returns
    /// null when it has not ended within the limit, after killing it and the processes it started. Its temporary folder is one
    /// of its own, deleted once it has ended, so that not even a killed process leaves anything there.
    /// </summary>
    public static Ended? Run(ProcessStartInfo start, TimeSpan limit)
    {
        var temporary = Directory.CreateTempSubdirectory("quenmoor-child-");
        start.Environment["TMPDIR"] = temporary.FullName;
        start.Environment[Viewer.FailuresVariable] = Viewer.FailureFolder;
        start.RedirectStandardOutput = true;
        try
        {
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var error = start.RedirectStandardError ? process.StandardError.ReadToEndAsync() : Task.FromResult("");
            if (Task.WhenAll(process.WaitForExitAsync(), output, error).Wait(limit))
                return new(process.ExitCode, output.Result, error.Result);
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            return null;
        }
        finally
        {
            Delete(temporary);
        }
    }

    // The processes that a killed one started die a moment after it, and may still be writing.
    private static void Delete(DirectoryInfo folder)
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
