/*
 * Checks how DeckStoneEffect adds up the stones of a deck, both the bonuses for sets of the same
 * kind and the effects of single stones. Each test passes stones to Setup and then reads the
 * totals per weapon type. The lookup given to the constructor returns the same set values for
 * every set, so the amounts depend only on the number of stones.
 */
using static Quenmoor.Client.Party.StoneEffect;
using WeaponType = Quenmoor.Client.Units.UnitManager.WeaponType;

namespace Quenmoor.Client.Tests.Party;

public sealed class StoneEffectTests
{
    private readonly DeckStoneEffect deck = new(_ => new() { setValues = [5, 12, 20] });

    [Fact]
    public void SetsStartAtTwoStonesReplaceTheirTotalAndReachEveryWeapon()
    {
        deck.Setup([
            .. new[] { 10, 4, 9, 9, 10, 1, 10, 4 }.Select(kind => new StoneManager.TStone { mStoneId = kind, weaponType = 1 }),
        ]);

        // Sets are listed in the order in which they get their second stone: kind 9, then 10, then
        // 4. The single stone of kind 1 forms none.
        Assert.Equal([StoneSetIds.AllDebuffUp, StoneSetIds.HpAtkDefPerUp, StoneSetIds.AtkDebuffUp], deck.GetStoneSetIdList());
        Assert.All(
            Enum.GetValues<WeaponType>().Select(deck.GetEffectWithWeaponType),
            effects =>
            {
                // Three stones of kind 10 give the second value, 12, in place of the 5 for two,
                // not 17 together. The two other sets give 5 each, and both raise atkDebuffUp,
                // hence 10.
                Assert.Equal((12f, 12f, 12f), (effects.hpUpPer, effects.atkUpPer, effects.defUpPer));
                Assert.Equal((10f, 5f, 5f), (effects.atkDebuffUp, effects.defDebuffUp, effects.spdDebuffUp));
            }
        );
    }

    [Fact]
    public void EffectsReachTheirOwnWeaponAndFlatAmountsAreTruncatedOneByOne()
    {
        deck.Setup([
            new()
            {
                mStoneId = 1,
                weaponType = 4,
                mainType = 1,
                mainValue = 12.75f,
                subType = [4, 1],
                subValue = [10, 38.75f],
            },
            new()
            {
                mStoneId = 2,
                weaponType = 2,
                mainType = 2,
                mainValue = 3,
            },
        ]);

        // The flat amounts 12.75 and 38.75 are cut to 12 and 38 before adding, which gives 50 and
        // not 51. Ten percent of 1234 is cut to 123.
        Assert.Equal(50 + 123, CalcEffectHP(deck.GetEffectWithWeaponType(WeaponType.Arrow), 1234));
        Assert.Equal(0, CalcEffectHP(deck.GetEffectWithWeaponType(WeaponType.Sword), 1234));
        // This list merges main and sub values of the same type per weapon without cutting them,
        // so 51.5 remains.
        Assert.Equal(
            [(WeaponType.Axe, 3f), (WeaponType.Arrow, 51.5f), (WeaponType.Arrow, 10f)],
            deck.GetAllWeaponTypeDatasByMainSub().Select(line => (line.weaponType, line.value))
        );
    }
}
