/*
 * Covers how floating battle numbers share limited room. NumberSlots limits how many numbers are
 * up at once, and Add returns the tip that must make way, or null. DamageStack hands out offsets
 * around a hit position and lists in Covered the tips a new number displaces. NumberWeights grades
 * a number by its size against the fighter's hp. Time is passed in by the caller, so the tests
 * need no clock.
 */
namespace Quenmoor.Client.Tests;

public sealed class NumberSlotsTests
{
    [Fact]
    public void A_fighter_shows_a_few_numbers_at_most_and_a_new_one_takes_the_place_of_the_oldest_still_up()
    {
        var slots = new NumberSlots();
        var tips = Enumerable.Range(0, 6).Select(_ => new DamageTip()).ToArray();

        // Added at 0, 0.1 and 0.2 with a lifetime of 1, the first three fill the slots, and the
        // fourth at 0.35 pushes out the first.
        Assert.All(Enumerable.Range(0, NumberSlots.Most), i => Assert.Null(slots.Add(tips[i], now: i * 0.1f, lifetime: 1)));
        Assert.Same(tips[0], slots.Add(tips[3], now: 0.35f, lifetime: 1));
        Assert.Same(tips[1], slots.Add(tips[4], now: 0.4f, lifetime: 1));

        // The third has faded by now, so its slot is free and nothing has to make way.
        Assert.Null(slots.Add(tips[5], now: 1.25f, lifetime: 1));
        // Still up at 1.3 are the tips added at 0.35, 0.4 and 1.25, so the one from 0.35 is the
        // oldest.
        Assert.Same(tips[3], slots.Add(tips[0], now: 1.3f, lifetime: 1));

        slots.Clear();
        Assert.All(tips.Take(NumberSlots.Most), tip => Assert.Null(slots.Add(tip, now: 1.3f, lifetime: 1)));
    }

    [Fact]
    public void A_number_that_finds_every_spot_held_takes_the_place_of_the_one_it_covers_but_never_of_a_tip_shown_anew()
    {
        const DamageAnime Kind = DamageAnime.damage_enemy;
        var spots = new DamageStack();
        // Two columns of three rows make six spots, so the first six tips fill them and the last
        // three each meet a full stack.
        var tips = Enumerable.Range(0, 9).Select(_ => new DamageTip()).ToArray();
        var hit = new Vector3(100, 20, 0);
        var row = DamageStack.RowHeight;

        Assert.All(
            tips.Take(6),
            tip =>
            {
                spots.Take(hit, Kind, 0, columns: 2, rows: 3, tip);
                Assert.Empty(spots.Covered);
            }
        );
        Assert.Equal(Vector2.Zero, spots.Take(hit, Kind, 0.1f, columns: 2, rows: 3, tips[6]));
        Assert.Equal([tips[0]], spots.Covered);

        // The second tip has since been shown anew for someone else: the new number takes its old spot, and it stays up.
        tips[1].ShowAnew();
        // Offset (0, row) is the second spot, which shows that spots fill down a column first.
        // Covered is empty because ShowAnew ended the tip's claim to that spot.
        Assert.Equal(new Vector2(0, row), spots.Take(hit, Kind, 0.2f, columns: 2, rows: 3, tips[7]));
        Assert.Empty(spots.Covered);

        // Releasing the third tip frees its spot, so the next number gets (0, 2 × row) and has
        // nothing to cover.
        spots.Release(tips[2], 0.3f);
        Assert.Equal(new Vector2(0, 2 * row), spots.Take(hit, Kind, 0.3f, columns: 2, rows: 3, tips[8]));
        Assert.Empty(spots.Covered);
    }

    /// <summary>
    /// The rows sit on both sides of each limit out of 1000 hp: 400 is Strong and 399 Plain, 50 is
    /// Plain and 49 Light. A blow that leaves 0 hp is Strong even at 30, and a heal keeps its own
    /// weight at any of these sizes.
    /// </summary>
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
