using System.Collections.Concurrent;
using System.Globalization;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>
/// Random play at length, on a sound network and on a faulty one, so many actions to an outing. An outing that has not ended
/// within the limit is killed and counted as a failure.
/// </summary>
public sealed class MonkeyBenchmark(int actions, int faultyActions, TimeSpan limit) : IBenchmark
{
    private const int Actions = 2000;
    private const int FaultyActions = 500;

    /// <summary>Some ten times the longest outing on a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private static readonly SceneNames[] NeverLoaded = [SceneNames.cleanup_scene, SceneNames.Test_DebugBattle];

    public MonkeyBenchmark()
        : this(Actions, FaultyActions, Patience) { }

    public IEnumerable<Figure> Run() =>
        Half("Monkey", Seeds.Chosen(1, 100), Sound).Concat(Half("Faulty network", Seeds.Chosen(1001, 1040), Faulty));

    // QUENMOOR_SEEDS, narrowed to one half, leaves the other nothing to play.
    private static IEnumerable<Figure> Half(string name, int[] seeds, Func<int[], IEnumerable<Figure>> play) =>
        seeds.Length == 0 ? [new($"{name}, no seed of this half was chosen", 0, "seeds")] : play(seeds);

    private IEnumerable<Figure> Sound(int[] seeds)
    {
        var sound = Roam(seeds, SoundCommand, actions, limit);
        var unseen = Enum.GetValues<SceneNames>().Except(NeverLoaded).Select(scene => $"{scene}").Except(sound.Scenes).ToList();
        yield return new("Monkey, actions", sound.Actions, "");
        yield return new("Monkey, errors and dead ends", sound.Failures, "", 0);
        yield return new($"Monkey, scenes not reached {string.Join(' ', unseen)}", unseen.Count, "", 0);
    }

    private IEnumerable<Figure> Faulty(int[] seeds)
    {
        var faulty = Roam(seeds, FaultyCommand, faultyActions, limit);
        yield return new("Faulty network, actions", faulty.Actions, "");
        yield return new("Faulty network, spoilt transfers", faulty.Spoilt, "");
        yield return new("Faulty network, hangs, errors and differences", faulty.Failures, "", 0);
    }

    public const string SoundCommand = "--monkey-outing";
    public const string FaultyCommand = "--monkey-outing-faulty";

    /// <summary>Plays one outing in this process and prints its tally on one line.</summary>
    public static int PlayOuting(string command, int seed, int? actions)
    {
        using var outing = new Outing(seed);
        var failed = false;
        try
        {
            if (command == FaultyCommand)
                outing.PlayOnFaultyNetwork(actions ?? FaultyActions);
            else
                outing.Play(actions ?? Actions);
        }
        catch (Exception failure)
        {
            failed = true;
            // A journey's failure says all in its message; any other exception needs its stack to be found.
            var where = failure is JourneyException ? "" : $"\n{failure.StackTrace}";
            Console.Error.WriteLine($"error: seed {seed}, action {outing.Monkey.Actions}: {failure.Message}{where}");
        }
        Console.WriteLine(
            $"{outing.Monkey.Actions} {outing.SpoiltTransfers} {(failed ? 1 : 0)} {string.Join(' ', outing.Monkey.Scenes)}"
        );
        return 0;
    }

    // Each outing plays in a process of its own: the copies of the client that a long run loads would otherwise pile up.
    private static (int Actions, int Spoilt, int Failures, IEnumerable<string> Scenes) Roam(
        int[] seeds,
        string command,
        int actions,
        TimeSpan limit
    )
    {
        var results = new ConcurrentBag<string[]>();
        Seeds.ForEach(seeds, seed => results.Add(Tally(command, seed, actions, limit)));
        return (
            results.Sum(each => int.Parse(each[0], CultureInfo.InvariantCulture)),
            results.Sum(each => int.Parse(each[1], CultureInfo.InvariantCulture)),
            results.Count(each => each[2] != "0"),
            results.SelectMany(each => each.Skip(3))
        );
    }

    private static string[] Tally(string command, int seed, int actions, TimeSpan limit)
    {
        var ended = ChildProcess.Run(Child.OfBench(command, $"{seed}", $"{actions}"), limit);
        var tally = ended
            ?.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .LastOrDefault(IsTally);
        if (tally is not null && ended!.ExitCode == 0)
            return tally;
        Console.Error.WriteLine(
            ended is null
                ? $"error: seed {seed}: its outing did not end within {ChildProcess.Describe(limit)}, and was killed"
                : $"error: seed {seed}: its outing ended with exit code {ended.ExitCode}"
        );
        return ["0", "0", "1"];
    }

    private static bool IsTally(string[] words) => words.Length >= 3 && words.Take(3).All(word => word.All(char.IsAsciiDigit));
}
