namespace Quenmoor.Client.Tests;

public sealed class NumberSlotsTests
{
    [Fact]
    public void A_fighter_shows_a_few_numbers_at_most_and_a_new_one_takes_the_place_of_the_oldest_still_up()
    {
        var slots = new NumberSlots();
        var tips = Enumerable.Range(0, 6).Select(_ => new DamageTip()).ToArray();

        Assert.All(Enumerable.Range(0, NumberSlots.Most), i => Assert.Null(slots.Add(tips[i], now: i * 0.1f, lifetime: 1)));
        Assert.Same(tips[0], slots.Add(tips[3], now: 0.35f, lifetime: 1));
        Assert.Same(tips[1], slots.Add(tips[4], now: 0.4f, lifetime: 1));

        // The third has faded by now, so its slot is free and nothing has to make way.
        Assert.Null(slots.Add(tips[5], now: 1.25f, lifetime: 1));
        Assert.Same(tips[3], slots.Add(tips[0], now: 1.3f, lifetime: 1));

        slots.Clear();
        Assert.All(tips.Take(NumberSlots.Most), tip => Assert.Null(slots.Add(tip, now: 1.3f, lifetime: 1)));
    }

    [Theory]
    [InlineData(DamageAnime.heal, 5, 100, 1000, NumberWeight.Heal)]
    [InlineData(DamageAnime.damage_enemy, 30, 0, 1000, NumberWeight.Strong)]
    [InlineData(DamageAnime.damage_enemy, 400, 200, 1000, NumberWeight.Strong)]
    [InlineData(DamageAnime.skilldam_player, 399, 200, 1000, NumberWeight.Plain)]
    [InlineData(DamageAnime.damage_player, 50, 500, 1000, NumberWeight.Plain)]
    [InlineData(DamageAnime.damage_player, 49, 500, 1000, NumberWeight.Light)]
    public void Felling_and_heavy_blows_and_heals_stand_out_and_scratches_step_back(
        DamageAnime kind,
        int amount,
        int hpLeft,
        int maxHp,
        NumberWeight weight
    ) => Assert.Equal(weight, NumberWeights.Of(kind, amount, hpLeft, maxHp));
}
