/*
 * Fills two servers in this process, one with 40 players and one with 10,000, and times the same
 * searches on both; the large one then bears a steady load and a round of password guessing.
 * Figures sets the order: join, arrange, time alone, and only then the crowd, so that the ratios
 * come from quiet servers. Alone uses the times that the servers report through OnAnswered, the
 * later parts those that each device's Send returns. An unsuccessful answer that reaches Require
 * throws and ends the benchmark, whereas errors that the servers log are counted as a figure.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Quenmoor.Server.Core;
using Quenmoor.Server.Modes;

namespace Quenmoor.Bench;

/// <summary>
/// The server with ten thousand players: the requests that search, rank or match them, alone and against a near-empty save; two hundred
/// devices at once; and guesses at account passwords beside a player at home. All traffic stays on 127.0.0.1.
/// </summary>
public sealed class ScaleBenchmark : IBenchmark
{
    private const string BodyKey = "scale-benchmark-body-key-0123456";
    private const int Players = 10_000;
    private const int FewPlayers = 40;
    private const int SearchedLevel = 20;
    private const int Rounds = 60;
    private const int Devices = 200;
    private const int LoadSeconds = 30;
    private const int Guessers = 4;
    private const int Accounts = 40;
    private const int BystanderCalls = 200;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan GuessingTime = TimeSpan.FromSeconds(4);
    private const double Megabyte = 1 << 20;
    private const string Home = "app/home/get_member_data";

    private static readonly (string Path, object? Body)[] Searches =
    [
        ("app/quest/get_follow_list", null),
        ("app/friend/search_lv", $"{SearchedLevel}"),
        ("app/friend/search_name", "領主"),
        ("app/arena/ranking", null),
        ("app/arena/matching", null),
    ];

    /// <summary>
    /// Made from the same key that Start gives the servers, as devices and servers have to agree on
    /// it.
    /// </summary>
    private readonly BodyCipher cipher = new(BodyKey);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quenmoor-scale-");

    public IEnumerable<Figure> Run()
    {
        try
        {
            // Waits for all parts and rethrows a failure as itself, not wrapped in an
            // AggregateException. Figures disposes both servers on its way out, so the folder is
            // deleted only after them.
            return Figures().GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private async Task<List<Figure>> Figures()
    {
        var faults = new ConcurrentQueue<string>();
        using var small = Start("small", faults);
        using var large = Start("large", faults);
        var few = await Join(small.Server, FewPlayers);
        var crowd = await Join(large.Server, Players);
        // Has to follow Join, because it changes the players who exist at that moment.
        Arrange(small.Server);
        Arrange(large.Server);
        var (fewTimes, manyTimes) = await Alone(small, few[0], large, crowd[0]);

        var figures = new List<Figure>();
        foreach (var (path, _) in Searches)
        {
            figures.Add(new($"Scale, {path}, {FewPlayers} players", fewTimes[path], "ms"));
            figures.Add(new($"Scale, {path}, {Players} players", manyTimes[path], "ms"));
            // With 250 times the players a search may take at most twice as long: 3 ms against 2
            // ms gives 1.5 and passes.
            figures.Add(new($"Scale, {path}, ratio", manyTimes[path] / fewTimes[path], "", 2));
        }
        figures.AddRange(await Crowded(crowd.Take(Devices).ToList()));
        figures.AddRange(await Guessing(crowd));
        figures.Add(new("Scale, faults in the server", faults.Count, "", 0));
        return figures;
    }

    private Timed Start(string name, ConcurrentQueue<string> faults)
    {
        var server = GameServer.Start(
            new ServerOptions
            {
                DataFolder = Path.Combine(folder.FullName, name),
                BodyKey = BodyKey,
                SkipTutorial = true,
                Seed = 1,
                LogError = faults.Enqueue,
            }
        );
        var timed = new Timed(server);
        // Requests are answered side by side, hence the concurrent collections. The hook is in
        // place before anyone joins, so the joins are recorded too, until Alone clears them.
        server.OnAnswered = (path, time) => timed.Answers.GetOrAdd(path, _ => new()).Enqueue(time.TotalMilliseconds);
        return timed;
    }

    /// <summary>
    /// Up to 16 devices join at once, so the list has no fixed order, and a device's index in it
    /// says nothing of its player's place in PlayerIds.
    /// </summary>
    private async Task<List<LoadDevice>> Join(GameServer server, int count)
    {
        var joined = new ConcurrentBag<LoadDevice>();
        await Parallel.ForAsync(
            0,
            count,
            new ParallelOptions { MaxDegreeOfParallelism = 16 },
            async (_, _) => joined.Add(await new LoadDevice(server, cipher).Join())
        );
        return [.. joined];
    }

    /// <summary>
    /// The first few, whom the near-empty save holds, fill the searches' and the ranking's pages just as the crowd does, so that the
    /// two saves answer as many players. The crowd's levels lie all round the searched one, and most are in this week's ranking.
    /// </summary>
    private static void Arrange(GameServer server)
    {
        var ids = server.PlayerIds;
        server.Arrange(
            ids[0],
            call =>
            {
                foreach (var (id, index) in ids.Select((id, index) => (id, index)))
                {
                    // In the small save all 40 players are regular; in the large one only the
                    // first 40 are, and they get the same names, levels and points there.
                    var (player, regular) = (call.Players.Find(id)!, index < FewPlayers);
                    player.Profile.Name = $"領主{index}";
                    // Regular players get levels 15 to 25, round the searched 20. The others
                    // spread from 1 to 60: index 40 gives 1 + 280 % 60 = 41.
                    player.Profile.Level = regular ? SearchedLevel - 5 + index % 11 : 1 + index * 7 % 60;
                    // All regular players and seven in ten of the others get one battle in the
                    // current week; the remaining three get none.
                    var week = player.State<ArenaRecord>().Current;
                    (week.Number, week.Battles) = (call.Week, regular || index % 10 < 7 ? 1 : 0);
                    // Regular players score 3000 to 3390 and the others at most 2999, so the same
                    // forty lead in both saves. Index 40 gets 1480 % 3000 = 1480.
                    week.Points = regular ? 3000 + index * 10 : index * 37 % 3000;
                }
            }
        );
    }

    /// <summary>Each server's median time for each search, one request at a time, the two servers taking turns.</summary>
    private static async Task<(Dictionary<string, double> Small, Dictionary<string, double> Large)> Alone(
        Timed small,
        LoadDevice inSmall,
        Timed large,
        LoadDevice inLarge
    )
    {
        // Whole rounds run until five seconds have passed, so that compiling and first-time work
        // do not fall into the measured rounds.
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp; )
            await Round();
        // Drops the times of the joins and the warm-up, which would otherwise weigh on the
        // medians.
        small.Answers.Clear();
        large.Answers.Clear();
        for (var round = 0; round < Rounds; round++)
            await Round();
        return (Medians(small), Medians(large));

        // Each search goes to one server and straight after to the other, so that a slow spell of
        // the machine falls on both and hardly shifts the ratio.
        async Task Round()
        {
            foreach (var (path, body) in Searches)
            {
                Require((await inSmall.Send(path, body)).Status, path);
                Require((await inLarge.Send(path, body)).Status, path);
            }
        }

        // The lookup is by the path as the server reports it; were that to differ from the path in
        // Searches, the indexer would throw.
        static Dictionary<string, double> Medians(Timed server) =>
            Searches.ToDictionary(search => search.Path, search => Percentile(server.Answers[search.Path], 50));
    }

    /// <summary>Each device asks once a second, by turns for its record, its supporters, a level search, the ranking and rivals.</summary>
    private static async Task<Figure[]> Crowded(List<LoadDevice> devices)
    {
        var before = LiveHeap();
        var times = new ConcurrentQueue<double>();
        var requests = Searches.Prepend((Home, null)).ToArray();
        var start = DateTime.UtcNow;
        await Task.WhenAll(
            devices.Select(
                async (device, index) =>
                {
                    // Spreads the first requests over one second: of 200 devices, number 50 starts
                    // after 0.25 s.
                    await Task.Delay(TimeSpan.FromSeconds(1.0 * index / devices.Count));
                    for (var second = 0; second < LoadSeconds; second++)
                    {
                        // Due times count from the common start and not from the last answer, so
                        // delays do not add up. Device 50 is due at 2.25 s and then at 3.25 s; if
                        // its answer comes only at 3.4 s, the next request leaves at once, without
                        // a rest.
                        var due = start + TimeSpan.FromSeconds(second + 1.0 * index / devices.Count);
                        // Neighbouring devices are one request apart, so each second mixes all
                        // six. Device 3 in second 4 takes number 7 % 6 = 1, the follow list.
                        var (path, body) = requests[(index + second) % requests.Length];
                        var (status, time) = await device.Send(path, body);
                        Require(status, path);
                        times.Enqueue(time);
                        if (due + TimeSpan.FromSeconds(1) - DateTime.UtcNow is { Ticks: > 0 } rest)
                            await Task.Delay(rest);
                    }
                }
            )
        );
        // The samples in times and in the servers' Answers are still held at this point, so the
        // growth includes them as well as what the servers keep.
        var after = LiveHeap();
        return
        [
            new($"Scale, {devices.Count} devices, requests", times.Count, ""),
            new($"Scale, {devices.Count} devices, median", Percentile(times, 50), "ms"),
            new($"Scale, {devices.Count} devices, 99th percentile", Percentile(times, 99), "ms", 1000),
            new($"Scale, {devices.Count} devices, live heap at start", before, "MB"),
            new($"Scale, {devices.Count} devices, live heap at end", after, "MB"),
            new($"Scale, {devices.Count} devices, growth of the heap", after - before, "MB", 20),
        ];
    }

    /// <summary>A player at home while others guess passwords: first all at one address, then across many.</summary>
    private static async Task<Figure[]> Guessing(List<LoadDevice> crowd)
    {
        // The three roles share no device: index 0, indices 1 to 4 and the last 40. That takes a
        // crowd of at least 45.
        var (bystander, guessers, owners) = (crowd[0], crowd[1..(1 + Guessers)], crowd[^Accounts..]);
        // Links forty players to addresses first, so that the guesses below are aimed at accounts
        // that exist.
        await Parallel.ForAsync(
            0,
            Accounts,
            async (index, _) =>
                Require((await owners[index].Send("app/assumption/cooperation", Link(index, "right"))).Status, "link")
        );

        var alone = await Bystander(bystander);
        var (oneAddress, oneGuesses) = await WhileGuessing(bystander, guessers, _ => 0);
        // Guess 41 goes to account 41 % 40 = 1, so the guessers together go round all forty
        // addresses.
        var (manyAddresses, manyGuesses) = await WhileGuessing(bystander, guessers, guess => guess % Accounts);
        return
        [
            new("Guessing, get_member_data alone, median", Percentile(alone, 50), "ms"),
            new($"Guessing, one address from {Guessers} threads, guesses", oneGuesses, ""),
            new($"Guessing, one address from {Guessers} threads, median", Percentile(oneAddress, 50), "ms", 20),
            new($"Guessing, one address from {Guessers} threads, 99th percentile", Percentile(oneAddress, 99), "ms"),
            new($"Guessing, {Accounts} addresses from {Guessers} threads, guesses", manyGuesses, ""),
            new($"Guessing, {Accounts} addresses from {Guessers} threads, median", Percentile(manyAddresses, 50), "ms", 20),
            new($"Guessing, {Accounts} addresses, 99th percentile", Percentile(manyAddresses, 99), "ms"),
        ];
    }

    private static async Task<(List<double> Times, int Guesses)> WhileGuessing(
        LoadDevice bystander,
        List<LoadDevice> guessers,
        Func<int, int> address
    )
    {
        using var stop = new CancellationTokenSource();
        var guesses = 0;
        var guessing = guessers.Select(guesser =>
            Task.Run(async () =>
            {
                while (!stop.IsCancellationRequested)
                {
                    var guess = Interlocked.Increment(ref guesses);
                    // The status is dropped, unlike in Bystander, because a refused guess must not
                    // end the run. The number from Interlocked is unique across the guessers, so
                    // no password is tried twice within a run.
                    await guesser.Send("app/assumption/get_ferrow_id", Link(address(guess), $"guess{guess}"));
                }
            })
        );
        // Select is lazy, and ToList is what starts the guessers. Without it they would start only
        // in WhenAll, after the bystander had been timed in peace.
        var running = guessing.ToList();
        var times = await Bystander(bystander, GuessingTime);
        await stop.CancelAsync();
        // Waits for the last guesses, so that the count is final and no guesser runs on into the
        // next measurement.
        await Task.WhenAll(running);
        return (times, guesses);
    }

    /// <summary>The player's times at home, for that many calls at least, and for that long at least.</summary>
    private static async Task<List<double>> Bystander(LoadDevice bystander, TimeSpan? during = null)
    {
        var times = new List<double>();
        var start = Stopwatch.GetTimestamp();
        // A comparison with a null TimeSpan is false, so without a duration the loop ends after
        // 200 calls. With one, both conditions must be met: 200 calls made in one second go on
        // until four have passed.
        for (var call = 0; call < BystanderCalls || Stopwatch.GetElapsedTime(start) < during; call++)
        {
            var (status, time) = await bystander.Send(Home);
            Require(status, Home);
            times.Add(time);
        }
        return times;
    }

    private static AssumptionCreate.RequestData Link(int index, string password) =>
        new() { address = $"lord{index}@example.com", password = password };

    private static void Require(ResponseStatus status, string path)
    {
        if (status != ResponseStatus.SUCCESS)
            throw new InvalidOperationException($"{path} answered {status}.");
    }

    private static double Percentile(IEnumerable<double> samples, int percent) => Measure.Percentile(samples, percent);

    /// <summary>
    /// The forced collection leaves out garbage, so two readings differ by what is still reachable.
    /// </summary>
    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;

    /// <summary>A server and the time of each of its answers, by path.</summary>
    private sealed record Timed(GameServer Server) : IDisposable
    {
        public ConcurrentDictionary<string, ConcurrentQueue<double>> Answers { get; } = new();

        public void Dispose() => Server.Dispose();
    }
}
