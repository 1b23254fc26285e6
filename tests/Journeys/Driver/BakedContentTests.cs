using System.Diagnostics;

namespace Quenmoor.Journeys.Driver;

public sealed class BakedContentTests
{
    [Fact]
    public void Sweeping_deletes_the_copies_of_ended_processes_and_keeps_the_living_ones()
    {
        using var ended = Process.Start("true")!;
        ended.WaitForExit();
        var orphan = Directory.CreateTempSubdirectory($"quenmoor-assets-{ended.Id}-");
        File.WriteAllText(Path.Combine(orphan.FullName, "bundle"), "left behind");
        var own = Directory.CreateTempSubdirectory($"quenmoor-assets-{Environment.ProcessId}-");
        try
        {
            BakedContent.SweepOrphans();

            Assert.False(Directory.Exists(orphan.FullName));
            Assert.True(Directory.Exists(own.FullName));
        }
        finally
        {
            own.Delete(recursive: true);
        }
    }
}
