/*
 * Prepares a profile once with a game in this process, then starts the real program on it several
 * times and learns from its error output when each scene opened. TimeScenes gives the seconds of
 * one start by scene, and Run takes medians over the starts. The download's size is summed from
 * the served files on disk.
 */
using System.Diagnostics;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>The real program, from its start to the title, on a profile that has downloaded everything; and that download's size.</summary>
public sealed class StartupBenchmark(int starts) : IBenchmark
{
    private const int Starts = 5;
    private const string Opened = "Opened the scene ";

    public StartupBenchmark()
        : this(Starts) { }

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("quenmoor-start-");
        string profile;
        using (var game = Game.AtHome(new GameOptions { Folder = folder.FullName }))
            profile = game.ProfileFolder;
        // The program is told only of the profile folder, so the server's data moves into it, once
        // the game above is disposed.
        Directory.Move(Path.Combine(folder.FullName, "server"), Path.Combine(profile, "server"));
        // ToList makes all the starts happen here, one after another, before their folder is
        // deleted.
        var timed = Enumerable.Range(0, starts).Select(_ => TimeScenes(profile)).ToList();
        folder.Delete(recursive: true);

        var download = new DirectoryInfo(BakedContent.Served).GetFiles("*", SearchOption.AllDirectories).Sum(file => file.Length);
        return
        [
            new("Start, process to logo", Median(at => at[SceneNames.logo_scene]), "s", 1.5),
            new("Start, end of logo to title", Median(at => at[SceneNames.title_scene] - at[SceneNames.startup_scene]), "s", 6),
            new("Start, process to title", Median(at => at[SceneNames.title_scene]), "s"),
            new("First download", download / (double)(1 << 20), "MB"),
        ];

        double Median(Func<Dictionary<SceneNames, double>, double> seconds) => Measure.Percentile(timed.Select(seconds), 50);
    }

    private static Dictionary<SceneNames, double> TimeScenes(string profile)
    {
        var program = Path.GetFullPath(Path.Combine(BakedContent.Served, "../../Quenmoor.Desktop.dll"));
        var start = Child.Of(program, "--verbose", "--no-error-window", "--data-dir", profile);
        var temporary = ChildProcess.GiveTemporaryFolder(start);
        start.RedirectStandardError = true;
        var (watch, times) = (Stopwatch.StartNew(), new Dictionary<SceneNames, double>());
        try
        {
            using var game = Process.Start(start)!;
            using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
            // Killing the game closes its error output, so ReadLine returns null and the loop
            // throws instead of waiting for ever.
            using var giveUp = patience.Token.Register(game.Kill);
            while (!times.ContainsKey(SceneNames.title_scene))
            {
                var line =
                    game.StandardError.ReadLine() ?? throw new InvalidOperationException("The game did not reach its title.");
                // A line with the marker splits in two, and all that follows it must be a scene's
                // name; other lines are passed over. A scene opened again overwrites its earlier
                // time.
                if (line.Split(Opened) is [_, var scene])
                    times[Enum.Parse<SceneNames>(scene)] = watch.Elapsed.TotalSeconds;
            }
            game.Kill();
            // The next start uses the same profile, so this one has to be gone first.
            game.WaitForExit();
        }
        finally
        {
            ChildProcess.Delete(temporary);
        }
        return times;
    }
}
