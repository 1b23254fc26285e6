/*
 * Rolls a stone for each reward in the master data and raises it grade by grade to rarity 5, level
 * 5, checking after each step what must grow and what must stay.
 */
namespace Quenmoor.Server.Tests.Party;

public sealed class StoneMasterTests
{
    [Fact]
    public void A_stone_gains_with_every_grade_and_keeps_its_distinct_sub_effects()
    {
        // The fixed seed makes a failing roll repeatable.
        var (master, random) = (MasterData.Default.Get<StoneMaster>(), new Random(1));
        foreach (var reward in master.Rewards.Values)
        {
            var stone = master.Roll(reward.id, random);
            Assert.Equal(
                (reward.mStoneId, reward.weaponType, reward.rare, 1),
                (stone.mStoneId, stone.weaponType, stone.nowRare, stone.lv)
            );
            while ((stone.nowRare, stone.lv) != (5, 5))
            {
                var (main, subs) = (stone.mainValue, stone.subValue!);
                // The level runs 1 to 5 and wraps: 4 % 5 + 1 is 5, and 5 % 5 + 1 is 1.
                master.SetGrade(stone, stone.PowerupCostRare(5), stone.lv % 5 + 1, random);
                Assert.True(stone.mainValue > main);
                Assert.Equal(subs, stone.subValue![..subs.Length]);
                // Rarity 3 means two different sub effects, rarity 5 means four.
                Assert.Equal(stone.nowRare - 1, stone.subType!.Distinct().Count());
            }
        }
    }
}
