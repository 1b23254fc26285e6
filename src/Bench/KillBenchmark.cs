/*
 * Hunt starts this program again as a victim, once per round on the same profile folder, and kills
 * it at a random moment. The victim runs PlayUntilKilled and reports on standard output; Hear
 * reads each line into a History that outlives the single runs of a seed. What a run finds at its
 * start is judged against what earlier runs reported, so that line must be printed before play
 * begins. The counters belong to all hunts together and are changed only through Interlocked.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using Quenmoor.Driver;

namespace Quenmoor.Bench;

/// <summary>
/// Kills real processes, each holding game and server, while a monkey plays: during the first download, the sign-up, a request or
/// anything else. Each victim tells what it finds and what has been acknowledged to it, and the next one must find just that.
/// </summary>
public sealed class KillBenchmark(int killsPerProfile) : IBenchmark
{
    public const string VictimCommand = "--victim";

    private const int KillsPerProfile = 10;
    private const string Found = "found";
    private const string Sent = "sent";
    private const string Saved = "saved";
    private const string Account = "account";

    /// <summary>Some ten times the longest run on a busy machine; a run that hangs is killed then and counted as a failure.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private int _kills;
    private int _midRequest;
    private int _lostChanges;
    private int _lostAccounts;
    private int _crashes;

    public KillBenchmark()
        : this(KillsPerProfile) { }

    public IEnumerable<Figure> Run()
    {
        Seeds.ForEach(Seeds.Chosen(2001, 2010), Hunt);
        return
        [
            new("Kills", _kills, ""),
            new("Kills, during a request", _midRequest, ""),
            new("Kills, acknowledged changes lost", _lostChanges, "", 0),
            new("Kills, accounts lost", _lostAccounts, "", 0),
            new("Kills, failures in the next run", _crashes, "", 0),
        ];
    }

    public static int PlayUntilKilled(string folder, int seed)
    {
        var options = Outing.OptionsFor(1);
        using var outing = new Outing(
            seed,
            options with
            {
                Seed = seed,
                Folder = folder,
                EmptyProfile = true,
                Time = options.Time.AddHours(seed % 100),
            },
            "victim"
        );
        var game = outing.Game;
        var waiting = false;
        Console.WriteLine($"{Found} {Digest(game)}");
        // This hook only reports: it marks a request as under way and returns null. The next frame
        // reports the state that resulted, so a kill between the two lines is one during a
        // request.
        game.Faults = _ =>
        {
            waiting = true;
            Console.WriteLine(Sent);
            return null;
        };
        // Several requests before one frame share a single saved line, since the flag is cleared
        // here.
        game.OnFrame = _ =>
        {
            if (waiting)
                Console.WriteLine($"{Saved} {Digest(game)}");
            waiting = false;
        };
        game.AgreeUntilTitle();
        Console.WriteLine($"{Account} {game.PlayerId}");
        Holdings.AssertAgree(game);
        outing.Monkey.Play(int.MaxValue);
        return 0;
    }

    /// <summary>
    /// Reduces the holdings of all the server's players to one word without spaces, because the
    /// listener splits each line at spaces and expects exactly two parts.
    /// </summary>
    private static string Digest(Game game)
    {
        var lines = game.Server.PlayerIds.SelectMany(id => game.Server.Inspect(id, Holdings.OnServer));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\n', lines))));
    }

    private void Hunt(int seed)
    {
        var (random, history) = (new Random(seed), new History());
        var folder = Directory.CreateTempSubdirectory("quenmoor-kills-");
        // One round more than there are kills, so that the result of the last kill is examined
        // too: 10 kills take 11 runs.
        for (var round = 0; round <= killsPerProfile; round++)
        {
            // The victim's seed carries the round: seed 2001 in round 3 gives 200103, whose
            // remainder by 100 sets the victim's clock three hours on. Time thus moves forward
            // from run to run, as long as rounds stay below 100.
            var start = Child.OfBench(VictimCommand, folder.FullName, $"{seed * 100 + round}");
            var temporary = ChildProcess.GiveTemporaryFolder(start);
            start.RedirectStandardOutput = true;
            using var victim = Process.Start(start)!;
            using var deadline = new Deadline(victim, Patience);

            // The last run is only a witness. The others die a moment after one of their transfers, most of them in play.
            var witness = round == killsPerProfile;
            // The first round starts on an empty folder, so it is always early and can die in the
            // download or sign-up. Other runs count requests only once the account line has come.
            var early = !witness && (round == 0 || random.Next(5) == 0);
            // The number of requests to let pass: with 3, the kill follows the fourth sent line.
            var left = witness ? 0 : random.Next(early ? 40 : 25);
            // Half of the kills come within 4 ms, to hit a request under way, the rest within 400
            // ms.
            var grace = TimeSpan.FromMilliseconds(random.NextDouble() * (random.Next(2) == 0 ? 4 : 400));
            var (counting, killed) = (early, false);
            // Reading goes on after the kill until the pipe closes, so that whatever the victim
            // managed to print before it died still counts as acknowledged.
            while (victim.StandardOutput.ReadLine()?.Split(' ') is { } line)
            {
                Hear(line, history, seed);
                counting |= line[0] == Account;
                if (!killed && counting && (witness || (line[0] == Sent && --left < 0)))
                {
                    Thread.Sleep(grace);
                    victim.Kill();
                    killed = true;
                }
            }
            victim.WaitForExit();
            ChildProcess.Delete(temporary);
            if (deadline.Passed)
                Console.Error.WriteLine(
                    $"error: seed {seed}: its run {round} did not end within {ChildProcess.Describe(Patience)}, and was killed"
                );
            // A run that ended without this loop's kill either stopped by itself or was ended by
            // the deadline; the witness counts here as well.
            Count(ref _crashes, !killed);
            Count(ref _kills, killed && !witness);
            Count(ref _midRequest, killed && !witness && history.Waiting);
        }
        folder.Delete(recursive: true);
    }

    private void Hear(string[] line, History history, int seed)
    {
        switch (line)
        {
            case [Sent]:
                history.Waiting = true;
                break;
            case [Found or Saved, var state]:
                // Judged before the state is added below, or it would vouch for itself. A lost
                // state is added all the same, so one loss is not reported again by the next run.
                if (line[0] == Found && !history.Allows(state))
                    Lose(ref _lostChanges, $"seed {seed} lost a change");
                history.States.Add(state);
                history.Waiting = false;
                break;
            // The first id heard is stored by the assignment and then equals itself, so only a
            // later, different one gets in here. Adopting that one makes each loss count once.
            case [Account, var id] when id != (history.Account ??= id):
                Lose(ref _lostAccounts, $"seed {seed} was player {history.Account} and is {id}");
                history.Account = id;
                break;
        }
    }

    private static void Lose(ref int count, string what)
    {
        Console.Error.WriteLine($"error: {what}");
        Interlocked.Increment(ref count);
    }

    private static void Count(ref int count, bool happened) => Interlocked.Add(ref count, happened ? 1 : 0);

    private sealed class History
    {
        /// <summary>
        /// The states in the order heard. After A and B, a new run may find B; with a request under
        /// way also an unseen C, but not A.
        /// </summary>
        public List<string> States { get; } = [];
        public string? Account { get; set; }
        public bool Waiting { get; set; }

        /// <summary>The last state that was acknowledged; a request under way may have led on from it, but not back.</summary>
        public bool Allows(string state) => States is [] || States[^1] == state || (Waiting && !States.Contains(state));
    }
}
