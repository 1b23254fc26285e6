/*
 * Supplies the player's tables to Formation, at negative X and facing the enemy's side. The
 * constructors do the whole job: roles are counted and places worked out at once, so GetPlaces can
 * be called straight after.
 */
namespace Quenmoor.Client.Battle;

/// <summary>The player's formation.</summary>
public sealed class TroopPlace : Formation
{
    public TroopPlace(IEnumerable<UnitManager.UnitData> units)
        : this(units.Select(unit => unit.pos)) { }

    /// <summary>
    /// The base calls Leaders and Pawns while this constructor runs, so they must depend on their
    /// arguments alone and on no field set here.
    /// </summary>
    public TroopPlace(IEnumerable<int> roles) => SetPlaces(roles);

    /// <summary>
    /// With five defenders, whose fifth leader stands at X -180, a lone attacker moves back from X
    /// -125 to -290.
    /// </summary>
    protected override (int X, int Y)[] Leaders(int role, int count, bool frontIsFull) =>
        (role, count) switch
        {
            (Attacker, 1) => frontIsFull ? [(-290, 20)] : [(-125, 20)],
            (Attacker, 2) => frontIsFull ? [(-264, 134), (-264, -57)] : [(-230, 90), (-230, -40)],
            (Attacker, 3) => [(-230, 20), (-230, 110), (-230, -70)],
            (Attacker, 4) => [(-225, 85), (-225, 175), (-225, -5), (-225, -95)],
            (Attacker, 5) => [(-225, 85), (-225, 175), (-225, -5), (-225, -95), (-325, 40)],
            (Attacker, 6) => [(-100, 80), (-100, 170), (-100, -10), (-100, -100), (-200, 130), (-200, -55)],
            (Shooter, 1) => [(-405, 50)],
            (Shooter, 2) => [(-400, 90), (-400, -40)],
            (Shooter, 3) => [(-400, 20), (-400, 110), (-400, -70)],
            (Shooter, 4) => [(-400, 70), (-400, 160), (-400, -20), (-400, -110)],
            (Shooter, 5) => [(-375, 20), (-375, 110), (-375, -70), (-240, 90), (-240, -40)],
            (Shooter, 6) => [(-375, 20), (-375, 110), (-375, -70), (-240, 20), (-240, 110), (-240, -70)],
            (Defender, 1) => [(-100, 20)],
            (Defender, 2) => [(-100, 90), (-100, -40)],
            (Defender, 3) => [(-100, 20), (-100, 110), (-100, -70)],
            (Defender, 4) => [(-100, 70), (-100, 160), (-100, -20), (-100, -110)],
            (Defender, 5) => [(-100, 70), (-100, 160), (-100, -20), (-100, -110), (-180, 20)],
            (Defender, 6) => [(-100, 70), (-100, 160), (-100, -20), (-100, -110), (-200, 120), (-200, -65)],
            _ => [],
        };

    /// <summary>
    /// The lone defender's case must come before the general case for one troop. With two shooters,
    /// the first leader at (-400, 90) gets his first pawn at (-335, 90).
    /// </summary>
    protected override (int X, int Y)[] Pawns(int role, int count) =>
        (role, count) switch
        {
            (Defender, 1) => LoneWall(1),
            (_, 1) => LoneColumn(1),
            (Attacker, _) => [.. Block(40, 70), (10, -20), (10, 25), (-35, 0)],
            (Shooter, _) => Block(65, 95, 35),
            _ => Block(50, 75, 28),
        };
}
