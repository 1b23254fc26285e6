using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quenmoor.Journeys.Driver;

public sealed class BakedContentTests
{
    private const string Inside = "QUENMOOR_TEMPORARY_FOLDER_WATCHED";

    // The same method runs again in a test process of its own, which plays there, with a temporary folder that nothing else uses.
    [Fact]
    public void A_test_process_that_plays_leaves_nothing_of_its_own_in_the_temporary_folder()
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
                Environment = { ["TMPDIR"] = temporary.FullName, [Inside] = "1" },
            };

            var ended = ChildProcess.Run(start, TimeSpan.FromMinutes(5));

            Assert.Matches(new Regex(@"Passed:\s+1,"), ended?.Output);
            Assert.Empty(temporary.EnumerateFileSystemInfos("quenmoor-*").Select(each => each.Name));
        }
        finally
        {
            temporary.Delete(recursive: true);
        }
    }
}
