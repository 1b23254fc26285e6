/*
 * Measures an idle home first, then lets the outing's monkey roam the game while the window draws,
 * and compares the heap at two moments. Both heap readings are taken in the home scene, after a
 * forced full collection, so that their difference shows what stays behind and not what a scene
 * needs.
 */
using Quenmoor.Desktop.Windowing;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>What the game and its server take of the machine: memory over many scene changes in the window, and an idle home.</summary>
public sealed class FootprintBenchmark : IBenchmark
{
    private const int Changes = 200;
    private const int SettledAfter = 60;
    private const int IdleSeconds = 60;
    private const double Megabyte = 1 << 20;

    public IEnumerable<Figure> Run()
    {
        using var window = GameWindow.Open("Footprint", waitForDisplay: false);
        using var outing = new Outing(1, Outing.OptionsFor(1) with { FirstVisits = false }, "footprint");
        var game = outing.Game;
        outing.Monkey.MayQuit = false;
        game.GoHome();
        var idle = IdlePercent(game);

        var (changes, scene, peak, settled) = (0, game.Scene, 0.0, 0.0);
        // Goes on past the last required change until the game is home again, so the count in the
        // figure's name can exceed 200. The same condition ensures that the settled heap has been
        // read by then.
        while (changes < Changes || scene != nameof(SceneNames.home_scene))
        {
            outing.Monkey.Act();
            // Emptied at each step, or the collected log would count as growth of the heap.
            game.LogLines.Clear();
            // A change of scene is always drawn; within a scene, only when the number of actions
            // is a multiple of five. The peak is sampled in those drawn steps alone.
            if (game.Scene == scene && outing.Monkey.Actions % 5 != 0)
                continue;
            window.Pump(null);
            window.Present(game.World);
            peak = Math.Max(peak, Environment.WorkingSet / Megabyte);
            changes += game.Scene == scene ? 0 : 1;
            scene = game.Scene;
            if (settled == 0 && changes >= SettledAfter && scene == nameof(SceneNames.home_scene))
                settled = LiveHeap();
        }
        return
        [
            new("Idle home, share of a core outside drawing", idle, "%", 10),
            new($"Memory, peak over {changes} scene changes", peak, "MB", 500),
            new("Memory, held by the collector at the end", GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte, "MB"),
            new($"Memory, live heap after {SettledAfter} changes", settled, "MB"),
            new("Memory, its growth over the others", LiveHeap() - settled, "MB", 20),
        ];
    }

    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    // The whole process counts: the frames, the music's mixing and the waiting server.
    private static double IdlePercent(Game game)
    {
        var mixer = game.World.System<AudioMixer>();
        // Holds the samples of one frame for all channels, so one read per step keeps the mixing
        // level with the game's time.
        var samples = new float[AudioMixer.SampleRate / World.FramesPerSecond * AudioMixer.Channels];
        mixer.Open();
        game.JumpTo(SceneNames.home_scene);
        game.CloseEntryWindows();
        var before = Environment.CpuUsage.TotalTime;
        for (var frame = 0; frame < IdleSeconds * World.FramesPerSecond; frame++)
        {
            game.Step();
            mixer.Read(samples);
        }
        // Divides by the seconds of play that the frames stand for, not by the wall clock: 6 s of
        // processor time over 60 s of play is 10 %.
        return 100 * (Environment.CpuUsage.TotalTime - before).TotalSeconds / IdleSeconds;
    }
}
