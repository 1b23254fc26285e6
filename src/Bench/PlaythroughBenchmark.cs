using Quenmoor.Driver;
using static Quenmoor.Driver.Bout;

namespace Quenmoor.Bench;

/// <summary>The whole game, played without paying. QUENMOOR_SEED picks another player's luck, and QUENMOOR_DIARY tells of every battle.</summary>
public sealed class PlaythroughBenchmark : IBenchmark
{
    private const int Areas = 5;
    private const int LastDay = 35;

    public IEnumerable<Figure> Run()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("QUENMOOR_SEED"), out var number) ? number : 1;
        using var game = Game.AtHome(new GameOptions { FirstVisits = true, Seed = seed }, $"Playthrough{seed}");
        var player = new ScriptedPlayer(game)
        {
            Diary = Environment.GetEnvironmentVariable("QUENMOOR_DIARY") is null ? null : Console.WriteLine,
        };
        if (!player.ClearArea(Areas, LastDay))
            throw game.Failure($"quest {player.LastQuestId + 1} still stands after {LastDay} days");

        return
        [
            .. player
                .Bouts.Where(bout => bout.Kind is Kinds.Advance or Kinds.Grind)
                .GroupBy(bout => bout.Area)
                .SelectMany(AreaFigures),
            .. ((Kinds[])[Kinds.Tower, Kinds.Palace, Kinds.Arena]).Select(kind => new Figure(
                $"Playthrough, {kind}, wins",
                player.Bouts.Count(bout => bout.Kind == kind && bout.Won),
                ""
            )),
        ];
    }

    private static Figure[] AreaFigures(IGrouping<int, Bout> area) =>
        [
            new($"Playthrough, area {area.Key}, cleared on day", area.Last().Day, ""),
            new($"Playthrough, area {area.Key}, quest battles", area.Count(), ""),
            new($"Playthrough, area {area.Key}, losses", area.Count(bout => !bout.Won), "", area.Key == 1 ? 0 : null),
        ];
}
