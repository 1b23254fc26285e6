/*
 * Pins down where the two formations put troops for roles 1 to 3. TroopPlace gets its whole party
 * at construction, while EnemyTroopPlace gets a wave through SetEnemyPlace, which has to come
 * before its GetPlaces. GetPlaces(role) moves on to the next troop of that role with each call, so
 * the tests depend on the order and number of their calls. Describe flattens the vectors to text,
 * which lets a failure show the coordinates.
 */
namespace Quenmoor.Client.Tests;

public sealed class FormationTests
{
    [Theory]
    [InlineData("133333", "-290,20 -100,70 -100,160 -100,-20 -100,-110 -180,20")]
    [InlineData("133332", "-125,20 -100,70 -100,160 -100,-20 -100,-110 -405,50")]
    [InlineData("121213", "-230,20 -400,90 -230,110 -400,-40 -230,-70 -100,20")]
    public void Each_troop_takes_the_next_place_of_its_role(string party, string leaders)
    {
        // Turns digit characters into role numbers: '3' - '0' is 3, so "133332" becomes 1, 3, 3,
        // 3, 3, 2.
        int[] roles = [.. party.Select(role => role - '0')];
        var formation = new TroopPlace(roles);
        Assert.Equal(leaders, Describe(roles.Select(role => formation.GetPlaces(role)[0])));
        Assert.Empty(formation.GetPlaces(4));
    }

    [Fact]
    public void Pawns_stand_towards_the_other_side_and_every_wave_starts_afresh()
    {
        Assert.Equal(
            "-230,20 -190,20 -190,50 -190,-10 -160,20 -160,50 -160,-10 -220,0 -220,45 -265,20",
            Describe(new TroopPlace([1, 1, 1]).GetPlaces(1))
        );
        var enemies = new EnemyTroopPlace();
        // The second pass reuses the same object: without a restart in SetEnemyPlace, GetPlaces(3)
        // would carry on from the second troop.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            enemies.SetEnemyPlace(Wave(role: 3, troops: 3));
            Assert.Equal("100,20 50,20 50,50 50,-10 20,20 20,50 20,-10 70,20 70,50 70,-10", Describe(enemies.GetPlaces(3)));
        }
    }

    [Fact]
    public void Every_row_has_ten_places_of_its_own_for_each_troop_on_its_own_half()
    {
        foreach (
            var (role, troops) in from role in Enumerable.Range(1, 3)
            from troops in Enumerable.Range(1, 6)
            select (role, troops)
        )
        {
            var enemies = new EnemyTroopPlace();
            enemies.SetEnemyPlace(Wave(role, troops));
            foreach (
                var (side, formation) in new (int, Formation)[]
                {
                    (-1, new TroopPlace(Enumerable.Repeat(role, troops))),
                    (1, enemies),
                }
            )
            {
                var places = Enumerable.Range(0, troops).SelectMany(_ => formation.GetPlaces(role)).ToList();
                Assert.Equal(10 * troops, places.Distinct().Count());
                // Multiplying by side folds both halves onto one range: a player's X of -290
                // becomes 290, an enemy's 100 stays 100.
                Assert.All(places, place => Assert.InRange(place.X * side, 10, 510));
            }
        }
    }

    private static UnitManager.EnemyData[] Wave(int role, int troops) =>
        [.. Enumerable.Repeat(new UnitManager.EnemyData { pos = role }, troops)];

    private static string Describe(IEnumerable<Vector3> places) =>
        string.Join(' ', places.Select(place => $"{place.X},{place.Y}"));
}
