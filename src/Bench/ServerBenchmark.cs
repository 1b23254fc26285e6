/*
 * Plays one seeded monkey whose player is given a thousand units, and takes the time of each
 * answer from the server's OnAnswered hook. The hook is attached only after a first stretch of
 * play, so the warm-up stays out of the figures.
 */
using System.Collections.Concurrent;
using Quenmoor.Driver;
using Quenmoor.Server.Core;
using Quenmoor.Server.Units;

namespace Quenmoor.Bench;

/// <summary>The server's time for every request that a monkey makes as a player with a thousand units.</summary>
public sealed class ServerBenchmark : IBenchmark
{
    private const int Units = 1000;
    private const int WarmUpActions = 2000;
    private const int Actions = 10_000;

    public IEnumerable<Figure> Run()
    {
        var rich = Outing.OptionsFor(1);
        // Adding the delegates keeps the arrangement that the options bring and runs Hoard after
        // it.
        using var outing = new Outing(1, rich with { Arrange = rich.Arrange + Hoard }, "hoarder");
        outing.Monkey.Play(WarmUpActions);
        var answers = new ConcurrentQueue<(string Path, double Time)>();
        outing.Game.Server.OnAnswered = (path, time) => answers.Enqueue((path, time.TotalMilliseconds));
        outing.Monkey.Play(Actions);

        var times = answers.Select(answer => answer.Time).ToList();
        // Paths with one or two answers are left out, as a single slow answer could decide their
        // median.
        var slowest = answers
            .GroupBy(answer => answer.Path, answer => answer.Time)
            .Where(path => path.Count() > 2)
            .Select(path => new Figure($"Server, median, {path.Key}", Measure.Percentile(path, 50), "ms"))
            .OrderByDescending(figure => figure.Value);
        return
        [
            new($"Server, {Units} units, requests", times.Count, ""),
            new($"Server, {Units} units, median", Measure.Percentile(times, 50), "ms"),
            new($"Server, {Units} units, 99th percentile", Measure.Percentile(times, 99), "ms", 20),
            .. slowest.Take(3),
        ];
    }

    private static void Hoard(Call call)
    {
        var forms = call.Master.Get<UnitMaster>().Forms.Keys.ToArray();
        // Twice the number leaves room for another thousand units during play.
        call.Player.Profile.UnitCapacity = 2 * Units;
        // Counts on from the units already there, so the total comes to 1000, with the forms dealt
        // out in turn.
        for (var i = call.Barracks().Units.Count; i < Units; i++)
            call.Barracks().Add(forms[i % forms.Length]);
    }
}
