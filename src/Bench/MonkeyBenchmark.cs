using System.Collections.Concurrent;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>Random play at length, on a sound network and on a faulty one.</summary>
public sealed class MonkeyBenchmark : IBenchmark
{
    private const int Actions = 2000;
    private const int FaultyActions = 500;

    private static readonly SceneNames[] NeverLoaded = [SceneNames.cleanup_scene, SceneNames.Test_DebugBattle];

    public IEnumerable<Figure> Run() =>
        Half("Monkey", Seeds.Chosen(1, 100), Sound).Concat(Half("Faulty network", Seeds.Chosen(1001, 1040), Faulty));

    // QUENMOOR_SEEDS, narrowed to one half, leaves the other nothing to play.
    private static IEnumerable<Figure> Half(string name, int[] seeds, Func<int[], IEnumerable<Figure>> play) =>
        seeds.Length == 0 ? [new($"{name}, no seed of this half was chosen", 0, "seeds")] : play(seeds);

    private static IEnumerable<Figure> Sound(int[] seeds)
    {
        var sound = Roam(seeds, outing => outing.Play(Actions));
        var unseen = Enum.GetValues<SceneNames>().Except(NeverLoaded).Select(scene => $"{scene}").Except(sound.Scenes).ToList();
        yield return new("Monkey, actions", sound.Actions, "");
        yield return new("Monkey, errors and dead ends", sound.Failures, "", 0);
        yield return new($"Monkey, scenes not reached {string.Join(' ', unseen)}", unseen.Count, "", 0);
    }

    private static IEnumerable<Figure> Faulty(int[] seeds)
    {
        var faulty = Roam(seeds, outing => outing.PlayOnFaultyNetwork(FaultyActions));
        yield return new("Faulty network, actions", faulty.Actions, "");
        yield return new("Faulty network, spoilt transfers", faulty.Spoilt, "");
        yield return new("Faulty network, hangs, errors and differences", faulty.Failures, "", 0);
    }

    private static (int Actions, int Spoilt, int Failures, IEnumerable<string> Scenes) Roam(int[] seeds, Action<Outing> play)
    {
        var results = new ConcurrentBag<(int Actions, int Spoilt, bool Failed, IEnumerable<string> Scenes)>();
        Seeds.ForEach(
            seeds,
            seed =>
            {
                using var outing = new Outing(seed);
                var failed = false;
                try
                {
                    play(outing);
                }
                catch (Exception failure)
                {
                    failed = true;
                    Console.Error.WriteLine($"error: seed {seed}, action {outing.Monkey.Actions}: {failure.Message}");
                }
                results.Add((outing.Monkey.Actions, outing.SpoiltTransfers, failed, outing.Monkey.Scenes));
            }
        );
        return (
            results.Sum(each => each.Actions),
            results.Sum(each => each.Spoilt),
            results.Count(each => each.Failed),
            results.SelectMany(each => each.Scenes)
        );
    }
}
