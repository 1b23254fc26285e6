/*
 * Plays one whole game with a scripted player and afterwards reads its figures from the bouts that
 * the player recorded. When the areas are not cleared by the latest day, Run throws and gives no
 * figures at all.
 */
using Quenmoor.Driver;
using static Quenmoor.Driver.Bout;

namespace Quenmoor.Bench;

/// <summary>The whole game from an empty profile, without paying.</summary>
public sealed class PlaythroughBenchmark : IBenchmark
{
    private const int Areas = 5;
    private const int EarliestDay = 8;
    private const int LatestDay = 35;
    private static readonly Kinds[] SideModes = [Kinds.Tower, Kinds.Palace, Kinds.Arena];

    public IEnumerable<Figure> Run()
    {
        // A seed that is unset or no number falls back to 1.
        var seed = int.TryParse(Environment.GetEnvironmentVariable("QUENMOOR_SEED"), out var number) ? number : 1;
        using var game = Game.Start(ScriptedPlayer.Newcomer with { Seed = seed }, $"Playthrough{seed}");
        var player = new ScriptedPlayer(game)
        {
            Diary = Environment.GetEnvironmentVariable("QUENMOOR_DIARY") is null ? null : Console.WriteLine,
        };
        player.StartOut();
        if (!player.ClearArea(Areas, LatestDay))
            throw game.Failure($"quest {player.LastQuestId + 1} still stands after {LatestDay} days");

        // Grinding counts as a quest battle here, while the side modes stay out of the area
        // figures and get their own count of wins below.
        var quests = player.Bouts.Where(bout => bout.Kind is Kinds.Advance or Kinds.Grind);
        return
        [
            .. quests.GroupBy(bout => bout.Area).SelectMany(AreaFigures),
            new("Playthrough, days", player.Day, "", LatestDay, EarliestDay),
            new("Playthrough, party power at the end", player.Bouts[^1].Power, ""),
            .. SideModes.Select(mode => new Figure(
                $"Playthrough, {mode.ToString().ToLowerInvariant()} wins",
                player.Bouts.Count(bout => bout.Kind == mode && bout.Won),
                "",
                AtLeast: 1
            )),
        ];
    }

    /// <summary>
    /// Grouping keeps the order of Bouts, so Last is the area's final quest bout. Only area 1 has
    /// limits, cleared by day 1 and without a loss; the null of the others means none.
    /// </summary>
    private static Figure[] AreaFigures(IGrouping<int, Bout> area) =>
        [
            new($"Playthrough, area {area.Key}, cleared on day", area.Last().Day, "", area.Key == 1 ? 1 : null),
            new($"Playthrough, area {area.Key}, quest battles", area.Count(), ""),
            new($"Playthrough, area {area.Key}, losses", area.Count(bout => !bout.Won), "", area.Key == 1 ? 0 : null),
        ];
}
