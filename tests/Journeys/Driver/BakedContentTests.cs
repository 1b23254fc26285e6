using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quenmoor.Journeys.Driver;

public sealed class BakedContentTests
{
    private const string Inside = "QUENMOOR_TEMPORARY_FOLDER_WATCHED";

    // The same method runs again in a test process of its own, which plays there, with a temporary folder that nothing else uses.
    [Fact]
    public async Task A_test_process_that_plays_leaves_nothing_of_its_own_in_the_temporary_folder()
    {
        if (Environment.GetEnvironmentVariable(Inside) is not null)
        {
            using var game = Game.AtHome();
            return;
        }
        var temporary = Directory.CreateTempSubdirectory("quenmoor-temporary-");
        try
        {
            var start = new ProcessStartInfo(
                "dotnet",
                [
                    "test",
                    typeof(BakedContentTests).Assembly.Location,
                    "--filter",
                    $"FullyQualifiedName={typeof(BakedContentTests).FullName}.{nameof(A_test_process_that_plays_leaves_nothing_of_its_own_in_the_temporary_folder)}",
                ]
            )
            {
                RedirectStandardOutput = true,
                Environment = { ["TMPDIR"] = temporary.FullName, [Inside] = "1" },
            };

            using var child = Process.Start(start)!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(5));
            using var giveUp = patience.Token.Register(() => child.Kill(entireProcessTree: true));
            var output = await child.StandardOutput.ReadToEndAsync();
            await child.WaitForExitAsync();

            Assert.Matches(new Regex(@"Passed:\s+1,"), output);
            Assert.Empty(temporary.EnumerateFileSystemInfos("quenmoor-*").Select(each => each.Name));
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }
}
