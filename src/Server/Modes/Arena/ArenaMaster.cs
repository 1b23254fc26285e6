/*
 * Reads the arena's rules from its YAML file, checks them, and turns the prize rows into the
 * tables that the client gets. All of it happens in the constructor, where the checks come before
 * the rows are used. ArenaRecord looks up the prizes of a finished week in Tables, and
 * ArenaStandings takes the residents' pace from ResidentPointsPerLevel.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The arena's season, its prize tables and what a battle pays.</summary>
public sealed class ArenaMaster : IMaster
{
    /// <summary>What one battle changes.</summary>
    public sealed record Pay(int Points, int Medals, int Powerup);

    /// <summary>
    /// From may equal To, which makes a row for a single rank or point value.
    /// </summary>
    private sealed record Bracket(string Title, int From, int To, Prize[] Prizes);

    private sealed record Rules(
        Bracket[] RankPrizes,
        Bracket[] PointPrizes,
        Pay Win,
        Pay Draw,
        Pay Lose,
        int ResidentPointsPerLevel
    );

    public const int SeasonId = 1;

    private readonly Rules rules;

    public ArenaMaster(MasterSource source)
    {
        rules = source.Read<Rules>("Modes/Data/arena.yaml");
        // This comes before the row checks, because they spread both arrays, and PayFor hands out
        // the three pays without a null check.
        source.Require(
            rules,
            rules is { RankPrizes.Length: > 0, PointPrizes.Length: > 0, Win: not null, Draw: not null, Lose: not null },
            "a section is missing"
        );
        source.RequireAll(
            [.. rules.RankPrizes, .. rules.PointPrizes],
            row => row.From <= row.To && row.Title is { Length: > 0 },
            "a row needs a title and a range"
        );
        // The table below takes Prizes[0] and nothing else, so a second prize on a rank would be
        // lost. Point rows may hold several.
        source.RequireAll(rules.RankPrizes, row => row.Prizes is [_], "a rank has exactly one prize");
        Tables = new()
        {
            RankRewardDatas =
            [
                .. rules.RankPrizes.Select(row => new ArenaRankRewardMasterData
                {
                    ArenaId = SeasonId,
                    Title = row.Title,
                    StartNum = row.From,
                    EndNum = row.To,
                    Reward = source.Prize(row, row.Prizes[0]),
                }),
            ],
            PointRewardDatas =
            [
                .. rules.PointPrizes.Select(row => new ArenaPointRewardMasterData
                {
                    ArenaId = SeasonId,
                    Title = row.Title,
                    StartNum = row.From,
                    EndNum = row.To,
                    Reward = source.Prizes(row, row.Prizes),
                }),
            ],
        };
    }

    /// <summary>The one season never closes; only its weeks turn.</summary>
    public ArenaMasterData Season { get; } =
        new()
        {
            Id = SeasonId,
            StartDate = TimeData.CreateTimeData(0),
            EndDate = TimeData.CreateTimeData(2999, 12, 31, 23, 59, 59),
            LastWeekNumber = (int)DayOfWeek.Sunday,
        };

    /// <summary>The two prize tables, with the client's own look-ups.</summary>
    public ArenaDatas Tables { get; }

    /// <summary>
    /// ArenaStandings multiplies this by the resident's level, the week's form and the share of the
    /// week gone by. With 20 here, level 10 and form 1.0, a resident climbs from 20 points at the
    /// start of the week to 200 at its end.
    /// </summary>
    public int ResidentPointsPerLevel => rules.ResidentPointsPerLevel;

    /// <summary>
    /// Any result other than a win or a draw pays as a loss.
    /// </summary>
    public Pay PayFor(BattleResultType result) =>
        result switch
        {
            BattleResultType.Win => rules.Win,
            BattleResultType.Draw => rules.Draw,
            _ => rules.Lose,
        };
}
