using System.Diagnostics;

namespace Quenmoor.Journeys.Driver;

public sealed class BakedContentTests
{
    private const string Inside = "QUENMOOR_TEMPORARY_FOLDER_WATCHED";
    private const string Leftover = "quenmoor-assets-";

    // The same method runs again in a test process of its own, which plays there with a temporary folder that nothing else uses
    // and then ends at once, as a test host often does, without its exit handlers. That folder holds what earlier versions left:
    // a copy of the bundles from a process that is gone, and one from a process that still runs.
    [Fact]
    public async Task A_test_process_ended_abruptly_after_playing_leaves_nothing_in_the_temporary_folder_and_sweeps_what_older_ones_left()
    {
        if (Environment.GetEnvironmentVariable(Inside) is not null)
        {
            using (Game.AtHome()) { }
            Process.GetCurrentProcess().Kill();
            return;
        }
        var temporary = Directory.CreateTempSubdirectory("quenmoor-temporary-");
        try
        {
            var gone = temporary.CreateSubdirectory($"{Leftover}{EndedProcess()}-gone");
            File.WriteAllText(Path.Combine(gone.FullName, "bundle"), "left");
            var running = temporary.CreateSubdirectory($"{Leftover}{Environment.ProcessId}-running").Name;
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    "test",
                    typeof(BakedContentTests).Assembly.Location,
                    "--filter",
                    $"FullyQualifiedName={typeof(BakedContentTests).FullName}.{nameof(A_test_process_ended_abruptly_after_playing_leaves_nothing_in_the_temporary_folder_and_sweeps_what_older_ones_left)}",
                ]
            )
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["TMPDIR"] = temporary.FullName, [Inside] = "1" },
            };

            using var child = Process.Start(start)!;
            string said;
            using (new Deadline(child, TimeSpan.FromMinutes(5)))
            {
                var output = child.StandardOutput.ReadToEndAsync();
                said = await child.StandardError.ReadToEndAsync();
                await output;
            }
            await child.WaitForExitAsync();

            Assert.Contains("Test host process crashed", said);
            Assert.Equal([running], temporary.EnumerateFileSystemInfos("quenmoor-*").Select(each => each.Name));
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }

    private static int EndedProcess()
    {
        using var ended = Process.Start(new ProcessStartInfo("dotnet", ["--version"]) { RedirectStandardOutput = true })!;
        ended.StandardOutput.ReadToEnd();
        ended.WaitForExit();
        return ended.Id;
    }
}
