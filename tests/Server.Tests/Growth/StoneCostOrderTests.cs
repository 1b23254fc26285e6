/*
 * Runs a stone power-up and a stone sale on a server whose cost table is reversed, and expects the
 * prices of the table in its usual order. The constructor hands the reversed data to the base
 * class, while Costs reads the default data, where the index is the rarity minus one.
 */
using static Quenmoor.Client.Party.StoneManager;

namespace Quenmoor.Server.Tests.Growth;

/// <summary>The cost table is keyed by rarity, so its order must not change what a stone costs or fetches.</summary>
public sealed class StoneCostOrderTests() : GrowthTest(Reversed())
{
    private static readonly StoneCost[] Costs = MasterData.Default.Get<StoneMaster>().Costs;

    [Fact]
    public void APowerUpAndASaleGoByTheStonesRarity()
    {
        var reply = Player.Call<PowerupStone.ResponseData>(
            "app/powerup/stone",
            new PowerupStone.RequestData { stone_id_base = GiveStone(rare: 2), stone_id_material = GiveStone(rare: 1) }
        );
        Assert.Equal(Points - Costs[1].value, reply.after_point);

        var price = Costs[2].sell;
        Player.Call("app/sell/stone", new SellStone.RequestData { stone_ids = [GiveStone(rare: 3)], sell_point = price });
        Assert.Equal(reply.after_point + price, PointsLeft);
    }

    private static MasterData Reversed()
    {
        var master = new MasterData();
        // Array.Reverse works in place, so it is done on a new MasterData; reversing Default would
        // also turn round the expected prices.
        Array.Reverse(master.Get<StoneMaster>().Costs);
        return master;
    }
}
