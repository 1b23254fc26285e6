/*
 * Checks how fighters are spread from their formation places into a crowd, and how their figures
 * are sorted and thrown back when struck. CrowdOffset.Of works out an offset from a place, and
 * FighterLook.Stand applies it to the figure and its company. Struck pushes the figure away from
 * that spot, and time brings it back.
 */
namespace Quenmoor.Client.Tests;

public sealed class FighterLookTests : WorldTest
{
    /// <summary>Every place that a formation of six troops of one role gives out, on both sides.</summary>
    public static TheoryData<int> Roles => [Formation.Attacker, Formation.Shooter, Formation.Defender];

    [Theory]
    [MemberData(nameof(Roles))]
    public void A_troop_is_drawn_as_a_crowd_within_its_lane_and_each_place_always_the_same_way(int role)
    {
        var enemies = new EnemyTroopPlace();
        enemies.SetEnemyPlace([.. Enumerable.Range(0, 6).Select(_ => new UnitManager.EnemyData { pos = role })]);
        var formations = new Formation[] { new TroopPlace(Enumerable.Repeat(role, 6)), enemies };
        // GetPlaces is called six times on each side, once for each troop, and the first place of
        // a troop is its leader's.
        foreach (var troop in formations.SelectMany(side => Enumerable.Range(0, 6).Select(_ => side.GetPlaces(role))))
        {
            var drawn = troop.Select((place, i) => (Place: place, Offset: CrowdOffset.Of(place, isLeader: i == 0))).ToList();
            var (leader, pawns) = (drawn[0].Offset, drawn.Skip(1).Select(pawn => pawn.Offset).ToList());
            Assert.InRange(MathF.Abs(leader.X), 0, CrowdOffset.Across / 2);
            Assert.InRange(MathF.Abs(leader.Y), 0, CrowdOffset.Deep / 2);
            Assert.All(pawns, offset => Assert.InRange(MathF.Abs(offset.X), 0, CrowdOffset.Across));
            Assert.All(pawns, offset => Assert.InRange(MathF.Abs(offset.Y), 0, CrowdOffset.Deep));
            // Pawns that share a column of the formation no longer stand in one file.
            Assert.Equal(drawn.Count, drawn.Select(each => each.Offset).Distinct().Count());
            // Rounding to whole units keeps tiny differences from passing for a spread, and
            // columns of one or two pawns are not judged.
            foreach (var column in drawn.Skip(1).GroupBy(pawn => pawn.Place.X).Where(column => column.Count() > 2))
                Assert.True(column.Select(pawn => MathF.Round(pawn.Offset.X)).Distinct().Count() > 1);
            // Working out the offsets a second time must give equal values, which a random offset
            // would not.
            Assert.Equal(drawn.Select(each => each.Offset), troop.Select((place, i) => CrowdOffset.Of(place, i == 0)));
        }
    }

    [Fact]
    public void A_pooled_fighter_stands_afresh_where_its_new_place_puts_it_with_its_ring_gauge_and_balloon()
    {
        var figure = new SceneObject("unit");
        // The gauge starts at a height of 110 to show that a part keeps its own position beneath
        // the offset.
        SceneObject[] company = [new("ground"), new SceneObject("hp") { LocalPosition = new(0, 110, 0) }, new("talk")];
        var look = new SceneObject("fighter").Add<FighterLook>();
        (look.figure, look.company) = (figure, company);

        var (first, second) = (new Vector3(-230, 20, 0), new Vector3(150, -40, 0));
        look.Stand(first, isLeader: false);
        look.Stand(second, isLeader: false);
        // Standing at the same place again must not add the offset a second time, nor may anything
        // of the first place remain.
        look.Stand(second, isLeader: false);

        var offset = CrowdOffset.Of(second, isLeader: false).WithZ();
        Assert.NotEqual(Vector3.Zero, offset);
        Assert.Equal(offset, figure.LocalPosition);
        Assert.Equal([offset, new Vector3(0, 110, 0) + offset, offset], company.Select(part => part.LocalPosition));
    }

    [Theory]
    [InlineData(12.7f, 0, -120)]
    [InlineData(-12.7f, 0, 120)]
    [InlineData(0.9f, 0, 0)]
    [InlineData(20, -9.5f, -100)]
    [InlineData(-3, 8, -50)]
    public void A_figure_drawn_aside_sorts_by_the_height_where_it_is_drawn(float stands, float drawnAside, int order)
    {
        var fighter = new SceneObject("fighter") { LocalPosition = new(0, stands, 0) };
        fighter.Add<BattleUnit>();
        var figure = new SceneObject("unit") { LocalPosition = new(0, drawnAside, 0) };
        figure.SetParent(fighter);
        figure.Add<SpriteRenderer>();
        var sorting = figure.Add<OrderInLayer>();

        // The order is the summed height, cut to a whole number, times -10: 20 - 9.5 = 10.5 gives
        // 10 and then -100. The cut is towards zero, so -12.7 gives -12 and 120, and 0.9 gives 0.
        sorting.UpdateOrderInLayer();

        Assert.Equal(order, sorting.renderer.SortingOrder);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void A_blow_lights_the_figure_and_throws_it_back_from_the_foe_until_it_settles_in_the_crowd(bool isPlayer, int back)
    {
        var look = SceneObject.Create("fighter").Add<FighterLook>();
        var figure = SceneObject.Create("unit", look.Owner);
        var drawing = figure.Add<SpriteRenderer>();
        (look.figure, look.flash) = (figure, new Material { Effect = ColorEffect.Silhouette });
        var place = new Vector3(-230, 20, 0);
        look.Stand(place, isLeader: false);
        var home = CrowdOffset.Of(place, isLeader: false).WithZ();

        look.Struck(isPlayer);
        Assert.Same(look.flash, drawing.Material);
        // A player's figure is thrown towards negative X and an enemy's towards positive X,
        // measured from its spot in the crowd and not from zero.
        Assert.Equal(back, MathF.Sign(figure.LocalPosition.X - home.X));
        Assert.Equal(home.Y, figure.LocalPosition.Y);

        // After 0.1 seconds the light is out but the figure is still displaced; 0.2 more bring it
        // back exactly to its spot.
        Wait(0.1f);
        Assert.Null(drawing.Material);
        Assert.Equal(back, MathF.Sign(figure.LocalPosition.X - home.X));

        Wait(0.2f);
        Assert.Equal(home, figure.LocalPosition);
    }
}
