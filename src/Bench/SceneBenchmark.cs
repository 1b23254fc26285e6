/*
 * Lets seeded monkeys play one after another and adds up the frame times around each change of
 * scene, which it notices in the game's OnFrame hook. Watch files each sum in _loads under the
 * scene arrived at, and Run takes its figures from there once all seeds have played.
 */
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>The work of every scene change that a few monkeys make, from the closing curtain to the new scene's first frames.</summary>
public sealed class SceneBenchmark : IBenchmark
{
    private const int Actions = 3000;
    private const int FramesBefore = 30;
    private const int FramesAfter = 3;
    private const int SlowestShown = 5;

    private readonly Dictionary<string, List<double>> _loads = [];

    public IEnumerable<Figure> Run()
    {
        foreach (var seed in Seeds.Chosen(3001, 3004))
            Watch(seed);
        var medians = _loads.Select(scene => (Scene: scene.Key, Time: Measure.Percentile(scene.Value, 50)));
        var longest = _loads.MaxBy(scene => scene.Value.Max());
        return
        [
            new("Scene loads, scenes measured", _loads.Count, ""),
            .. medians
                .OrderByDescending(load => load.Time)
                .Take(SlowestShown)
                .Select(load => new Figure($"Scene load, median, {load.Scene}", load.Time, "ms", 100)),
            new("Scene load, 95th percentile of all", Measure.Percentile(_loads.Values.SelectMany(times => times), 95), "ms"),
            new($"Scene load, longest, with compiling, {longest.Key}", longest.Value.Max(), "ms"),
        ];
    }

    private void Watch(int seed)
    {
        using var outing = new Outing(seed);
        var game = outing.Game;
        game.AgreeUntilTitle();
        var frames = new Queue<double>();
        // A counter that starts at 3 has no load pending: it only climbs further until a change of
        // scene sets it back to 0.
        var (scene, sinceArrival) = (game.Scene, FramesAfter);
        game.OnFrame = time =>
        {
            frames.Enqueue(time.TotalMilliseconds);
            if (frames.Count > FramesBefore + FramesAfter)
                frames.Dequeue();
            // IsStartUp still sees the scene being left here, as the right side is evaluated
            // before the assignment. Leaving a start-up scene therefore starts no count.
            if (game.Scene != scene)
                (scene, sinceArrival) = (game.Scene, IsStartUp(scene) ? FramesAfter : 0);
            // The frame that shows the change counts as the first, so at the third the queue holds
            // those three and up to 30 before them. Another change before then restarts the count,
            // and the earlier load goes unrecorded.
            if (++sinceArrival == FramesAfter && !IsStartUp(scene))
                (_loads.GetValueOrDefault(scene) ?? (_loads[scene] = [])).Add(frames.Sum());
        };
        outing.Monkey.Play(Actions);
    }

    // The start-up benchmark covers the changes to and from these.
    private static bool IsStartUp(string scene) =>
        scene is "" or nameof(SceneNames.logo_scene) or nameof(SceneNames.startup_scene) or nameof(SceneNames.init_scene);
}
