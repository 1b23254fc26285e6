namespace Quenmoor.Client.Tests;

public sealed class DamageTipTests
{
    [Theory]
    [InlineData(0, "0@0")]
    [InlineData(507, "7@0.4 0@0 5@-0.4")]
    [InlineData(91234, "4@0.6 3@0.2 2@-0.2 1@-0.6")]
    public void Digits_are_centred_with_the_units_on_the_right_and_the_last_slot_empty(int damage, string shown)
    {
        var tip = new DamageTip
        {
            numberSprite = [.. Enumerable.Range(0, 10).Select(digit => new Sprite { Name = $"{digit}" })],
            numberSpriteRenderer = [.. Enumerable.Range(0, 5).Select(_ => new SceneObject("digit").Add<SpriteRenderer>())],
        };
        tip.SetupDamage(8888);
        tip.SetupDamage(damage);
        var digits = tip.numberSpriteRenderer.Where(slot => slot.Sprite is not null);
        Assert.Equal(
            shown,
            string.Join(
                ' ',
                digits.Select(slot => FormattableString.Invariant($"{slot.Sprite!.Name}@{slot.Owner.LocalPosition.X:0.#}"))
            )
        );
    }

    [Fact]
    public void Numbers_shown_together_climb_then_step_towards_the_middle_stay_under_the_HUD_and_free_their_spots_as_they_fade()
    {
        var spots = new DamageStack();
        var hit = new Vector3(100, 20, 0);
        var (row, aside) = (DamageStack.RowHeight, DamageStack.ColumnWidth);
        var flurry = Enumerable
            .Range(0, 3 * DamageStack.Rows + 1)
            .Select(_ => spots.Take(hit, DamageAnime.damage_enemy, 0))
            .ToList();
        Assert.Equal(
            [new(0, 0), new(0, row), new(0, 2 * row), new(0, 3 * row), new(-aside, 0), new(-aside, row)],
            flurry.Take(6)
        );
        Assert.Equal(new(aside, 3 * row), flurry[^2]);
        Assert.Equal(Vector2.Zero, flurry[^1]);

        var high = new Vector3(-400, DamageStack.Ceiling - row, 0);
        var overTheTopLane = Enumerable.Range(0, 4).Select(_ => spots.Take(high, DamageAnime.damage_player, 0.1f)).ToList();
        Assert.Equal([new(0, 0), new(0, row), new(aside, 0), new(aside, row)], overTheTopLane);
        var atTheEdge = new Vector3(-DamageStack.Edge, 0, 0);
        var offTheField = Enumerable
            .Range(0, 2 * DamageStack.Rows + 1)
            .Select(_ => spots.Take(atTheEdge, DamageAnime.heal, 0.2f));
        Assert.Equal(Vector2.Zero, offTheField.ToList()[^1]);
        Assert.Equal(Vector2.Zero, spots.Take(hit, DamageAnime.skilldam_enemy, DamageStack.Lifetime(DamageAnime.damage_enemy)));
        Assert.Equal(new(0, row), spots.Take(hit, DamageAnime.heal, 0.9f));
    }
}
