/*
 * Checks stone power-ups, in which one stone is used up for a chance to raise another. Try sends a
 * power-up that must be answered normally, and Request builds the same message for the tries that
 * must be refused. The outcome of a try is random, so the first test follows whichever result the
 * reply reports, and the second loads the carried bonus to get its success.
 */
namespace Quenmoor.Server.Tests.Growth;

public sealed class StoneGrowthTests : GrowthTest
{
    private const string PowerUp = "app/powerup/stone";

    private static StoneMaster Stones => MasterData.Default.Get<StoneMaster>();
    private static int TopLevel => MasterData.Default.Get<PlayerMaster>().Limits.STONELV_MAX;

    [Fact]
    public void EveryTryCostsTheMaterialAndFailuresAddUpToASuccess()
    {
        var stone = GiveStone(rare: 5, inDeck: true);
        var recovery = Stones.Odds.Single(row => row is { baseRare: 5, materialRare: 1 }).recoveryRate;

        var (tries, level, bonus) = (0, 1, 0f);
        while (level < TopLevel)
        {
            // A success adds a level and clears the bonus; a failure keeps the level and adds the
            // recovery rate. Points are charged either way, so the expected balance falls with the
            // number of tries.
            var reply = Try(stone, GiveStone(rare: 1));
            (level, bonus) = reply.successFlg ? (level + 1, 0) : (level, bonus + recovery);
            Assert.Equal((level, bonus), (reply.tStone.lv, reply.tStone.addSuccessRate));
            Assert.Equal(Points - ++tries * Stones.Costs[4].value, reply.after_point);
        }

        // At 4 percent, and one more for each failure, a level takes about ten tries.
        Assert.InRange(tries / (TopLevel - 1), 3, 20);
        // The stone was given first, so it is last in the box only if failed tries used up their
        // material too.
        Assert.Equal(stone, Player.Inspect(call => call.StoneBox().Stones[^1].id));
    }

    [Fact]
    public void TheCarriedBonusCountsAndTheTopLevelLeadsToARarityWithASubEffect()
    {
        var stone = GiveStone(rare: 4, TopLevel);
        Player.Arrange(call => call.StoneBox().Get(stone).addSuccessRate = 99);
        // Copied before the try, because the raised stone must keep these effects in order and
        // gain one more at the end.
        var subEffects = Player.Inspect(call => call.StoneBox().Get(stone).subType!.ToArray());

        var raised = Try(stone, GiveStone(rare: 1)).tStone;

        // At the top level a success moves the stone from rarity 4 to 5 and back to level 1. It
        // costs the rarity 5 row, Costs[4].
        Assert.Equal((5, 1, Points - Stones.Costs[4].value), (raised.nowRare, raised.lv, PointsLeft));
        Assert.Equal(subEffects, raised.subType![..^1]);
    }

    [Fact]
    public void NothingIsLostToATryThatCannotBeMade()
    {
        var (stone, spare) = (GiveStone(rare: 1), GiveStone(rare: 1));
        Refused(PowerUp, Request(stone, stone));
        Refused(PowerUp, Request(stone, GiveStone(rare: 1, inDeck: true)));
        Refused(PowerUp, Request(GiveStone(rare: 5, TopLevel), spare));

        // Leaves one point less than the price, for a pair of stones that is otherwise acceptable.
        Player.Arrange(call => call.Player.Wallet.SpendPowerUpPoints(Points - Stones.Costs[0].value + 1));
        Refused(PowerUp, Request(stone, spare));
    }

    private static PowerupStone.RequestData Request(int stone, int material) =>
        new() { stone_id_base = stone, stone_id_material = material };

    private PowerupStone.ResponseData Try(int stone, int material) =>
        Player.Call<PowerupStone.ResponseData>(PowerUp, Request(stone, material));
}
