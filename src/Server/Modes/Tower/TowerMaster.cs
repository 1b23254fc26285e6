/*
 * Builds the tower's floors from YAML, with enemy levels that rise evenly from the first floor to
 * the top. Each floor is kept twice: as data for the client in Floors and as a lineup in LineupOf.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The floors of the tower.</summary>
public sealed class TowerMaster : IMaster
{
    private sealed record Floor(Prize Prize, string[][] Waves);

    private sealed record Rules(string Name, int FirstLevel, int TopLevel, Floor[] Floors);

    private readonly List<TowerFloorData> floors = [];
    /// <summary>
    /// Runs in step with floors: the constructor adds to both once per floor, so one index fits
    /// both lists.
    /// </summary>
    private readonly List<Lineup> lineups = [];

    public TowerMaster(MasterSource source)
    {
        var rules = source.Read<Rules>("Modes/Data/tower.yaml");
        // Two floors are the least, because the level formula divides by the number of floors
        // minus one.
        source.Require(
            rules,
            rules.Floors is { Length: > 1 and <= UserTowerData.HighestSelectableFloor },
            $"the tower has 2 to {UserTowerData.HighestSelectableFloor} floors"
        );
        foreach (var (index, floor) in rules.Floors.Index())
        {
            // Multiplying before the whole-number division keeps the steps even and makes the last
            // floor exactly TopLevel. Levels 1 to 100 over five floors give 1, 25, 50, 75 and 100.
            int level = rules.FirstLevel + (rules.TopLevel - rules.FirstLevel) * index / (rules.Floors.Length - 1);
            var lineup = source.Get<EnemyMaster>().Muster(source, floor, floor.Waves, level);
            lineups.Add(lineup);
            // unitImageIds has the same shape as unitIds, with each enemy's id swapped for its
            // mId.
            floors.Add(
                new()
                {
                    id = index + 1,
                    name = $"{rules.Name} {MiscText.FloorNum(index + 1)}",
                    unitIds = lineup.UnitIds,
                    unitImageIds =
                    [
                        .. lineup.UnitIds.Select(wave =>
                            wave.Select(id => lineup.Enemies.First(enemy => enemy.id == id).mId).ToArray()
                        ),
                    ],
                    difficulty = lineup.TotalPower,
                    rewardData = source.Prize(floor, floor.Prize),
                }
            );
        }
    }

    /// <summary>From the bottom; floor n is at index n - 1.</summary>
    public IReadOnlyList<TowerFloorData> Floors => floors;

    /// <summary>
    /// Floors count from 1, so 0 or a number above the top throws.
    /// </summary>
    public Lineup LineupOf(int floor) => lineups[floor - 1];

    /// <summary>The floor on which a player stands; whoever has cleared the top stays there.</summary>
    public int FloorAfter(int cleared) => Math.Min(cleared + 1, floors.Count);
}
