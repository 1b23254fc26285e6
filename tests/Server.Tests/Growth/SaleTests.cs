/*
 * Checks the sale of units and stones: which ids a sale accepts, that the price sent must match
 * the server's, and where the points go. Refused sales come before the accepted one on the same
 * goods, so the later balance and the contents of the barracks or stone box also show that the
 * refusals took nothing.
 */
namespace Quenmoor.Server.Tests.Growth;

public sealed class SaleTests : GrowthTest
{
    private const string SellUnits = "app/sell/unit";
    private const string SellStones = "app/sell/stone";

    [Fact]
    public void UpToAHundredSpareUnitsSellOnceAtThePriceShown()
    {
        var price = Master.Forms[Swordsman].sellPt;
        // One more than a sale may hold, so the whole array is refused while units[1..], exactly
        // 100, passes.
        int[] units = [.. Enumerable.Range(0, 101).Select(_ => Give(Master.Create(Swordsman)))];

        foreach (
            var ids in (int[][])
                [
                    [],
                    units,
                    [units[0], units[0]],
                    [units[0], Leader],
                    [units[0], 0],
                ]
        )
            Refused(SellUnits, Sale(ids));
        Refused(SellUnits, Sale(units[..2], markup: 1));

        Assert.Equal(Points + 100 * price, Player.Call<SellUnit.ResponseData>(SellUnits, Sale(units[1..])).after_point);
        // New units go to the end of the barracks, so units[0] is last only once the 100 given
        // after it are gone.
        Assert.Equal(units[0], Player.Inspect(call => call.Barracks().Units[^1].id));
        Refused(SellUnits, Sale(units[1..]));

        SellUnit.RequestData Sale(int[] ids, int markup = 0) =>
            new() { unit_ids = ids, sell_point = ids.Length * price + markup };
    }

    [Fact]
    public void ASaleWhosePointsWouldPassWhatCanBeHeldSellsAndBoxesThePoints()
    {
        const int Full = 999_999_999;
        var (unit, price) = (Give(Master.Create(Swordsman)), Master.Forms[Swordsman].sellPt);
        // Adds the difference that brings the balance to Full - price + 1, where the sale would
        // end one point above the limit.
        Player.Arrange(call => call.Player.Wallet.AddPowerUpPoints(Full - price + 1 - call.Player.Wallet.PowerUpPoints));

        var reply = Player.Call<SellUnit.ResponseData>(
            SellUnits,
            new SellUnit.RequestData { unit_ids = [unit], sell_point = price }
        );
        // The balance does not move at all: the gift holds the whole price, not just the one point
        // that would not fit.
        Assert.Equal(Full - price + 1, reply.after_point);
        Assert.DoesNotContain(unit, Player.Inspect(call => call.Barracks().Units.Select(owned => owned.id).ToList()));
        var gift = Player.Inspect(call => call.Player.State<GiftBox>().Waiting[^1]);
        Assert.Equal(
            (RewardData.Types.POWERUP_POINT, price, "所持上限を超えた売却代金"),
            (gift.Data.type, gift.Data.Num, gift.Description)
        );
    }

    [Fact]
    public void StonesSellByTheirPresentRarityUnlessTheyAreInAnyDeck()
    {
        var (set, common, raised) = (GiveStone(rare: 1, inDeck: true), GiveStone(rare: 1), GiveStone(rare: 1));
        // Raised to rarity 3 after it was given at 1, so its price must come from costs[2] and not
        // from costs[0].
        Player.Arrange(call => call.Master.Get<StoneMaster>().SetGrade(call.StoneBox().Get(raised), 3, 1, call.Random));
        var costs = MasterData.Default.Get<StoneMaster>().Costs;
        var price = costs[0].sell + costs[2].sell;

        // The stone in the deck has the same rarity as the common one, so the price is right and
        // only the deck stands in the way.
        Refused(SellStones, new SellStone.RequestData { stone_ids = [raised, set], sell_point = price });
        Player.Call(SellStones, new SellStone.RequestData { stone_ids = [raised, common], sell_point = price });

        Assert.Equal((Points + price, set), (PointsLeft, Player.Inspect(call => call.StoneBox().Stones[^1].id)));
    }
}
