/*
 * Supplies the enemy's tables to Formation, at positive X. SetEnemyPlace passes the wave's roles
 * to the base, which clears the old places and hand-out counters, counts each role and asks
 * Leaders and Pawns for the rows of that count. GetPlaces then hands the results out troop by
 * troop.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The enemy's formation, worked out anew for each wave.</summary>
public sealed class EnemyTroopPlace : Formation
{
    public void SetEnemyPlace(UnitManager.EnemyData[] enemys) => SetPlaces(enemys.Select(enemy => enemy.pos));

    /// <summary>
    /// These are field positions, and the row depends on how many troops share the role. With five
    /// or more defenders a lone attacker starts at X 242 instead of 200.
    /// </summary>
    protected override (int X, int Y)[] Leaders(int role, int count, bool frontIsFull) =>
        (role, count) switch
        {
            (Attacker, 1) => frontIsFull ? [(242, 20)] : [(200, 20)],
            (Attacker, 2) => frontIsFull ? [(264, 134), (264, -57)] : [(220, 100), (220, -30)],
            (Attacker, 3) => [(220, 5), (220, 95), (220, -85)],
            (Attacker, 4) => [(220, 75), (220, 170), (220, -20), (220, -100)],
            (Attacker, 5) => [(220, 75), (220, 170), (220, -20), (220, -100), (310, 20)],
            (Attacker, 6) => [(120, 65), (120, 160), (120, -30), (120, -110), (220, 140), (220, -55)],
            (Shooter, 1) => [(375, 20)],
            (Shooter, 2) => [(375, 90), (375, -40)],
            (Shooter, 3) => [(375, 20), (375, 110), (375, -70)],
            (Shooter, 4) => [(375, 70), (375, 160), (375, -20), (375, -110)],
            (Shooter, 5) => [(375, 20), (375, 110), (375, -70), (250, 90), (250, -40)],
            (Shooter, 6) => [(375, 20), (375, 110), (375, -70), (250, 20), (250, 110), (250, -70)],
            (Defender, 1) => [(100, 20)],
            (Defender, 2) => [(100, 90), (100, -40)],
            (Defender, 3) => [(100, 20), (100, 110), (100, -70)],
            (Defender, 4) => [(100, 65), (100, 160), (100, -30), (100, -110)],
            (Defender, 5) => [(100, 65), (100, 160), (100, -30), (100, -110), (170, 20)],
            (Defender, 6) => [(180, 65), (180, 160), (180, -30), (180, -110), (280, 140), (280, -55)],
            _ => [],
        };

    /// <summary>
    /// Offsets from the leader, with a lone troop's shapes turned by -1: a single shooter at (375,
    /// 20) gets its first pawn at (330, 20).
    /// </summary>
    protected override (int X, int Y)[] Pawns(int role, int count) =>
        (role, count) switch
        {
            (Defender, 1) => LoneWall(-1),
            (_, 1) => LoneColumn(-1),
            (Attacker, 6) => Block(-40, -65, -10),
            (Attacker, _) => [(-40, -5), (-40, 25), (-40, -35), (-70, -5), (-70, 25), (-70, -35), (-10, -35), (-10, 25), (30, 5)],
            (Shooter, _) => Block(-35, -65, -95),
            _ => Block(-50, -80, -30),
        };
}
