/*
 * Removes the chosen units or stones and pays for them in power-up points, with Sell driving a
 * function from each endpoint that removes one item and returns its price.
 */
namespace Quenmoor.Server.Growth;

/// <summary>Selling units and stones for power-up points.</summary>
internal static class SaleEndpoints
{
    [Endpoint("app/sell/unit")]
    public static SellUnit.ResponseData SellUnits(Call call, SellUnit.RequestData request)
    {
        var forms = call.Master.Get<UnitMaster>().Forms;
        return new()
        {
            after_point = Sell(call, request.unit_ids, request.sell_point, id => forms[call.Barracks().Remove(id).mId].sellPt),
        };
    }

    [Endpoint("app/sell/stone")]
    public static SellStone.ResponseData SellStones(Call call, SellStone.RequestData request)
    {
        var stones = call.Master.Get<StoneMaster>();
        return new()
        {
            after_point = Sell(
                call,
                request.stone_ids,
                request.sell_point,
                id => stones.CostOf(call.StoneBox().Remove(id).nowRare).sell
            ),
        };
    }

    private static int Sell(Call call, int[] ids, int shownPrice, Func<int, int> removeAndPrice)
    {
        // The length test comes first, so an empty or oversized list removes nothing. Prices of 30
        // and 50 need a shown price of 80.
        Refusal.Unless(ids.Length is > 0 and <= SellEngine.SELL_MAX && ids.Sum(removeAndPrice) == shownPrice);
        call.Earn(RewardData.Types.POWERUP_POINT, shownPrice, "売却代金");
        return call.Player.Wallet.PowerUpPoints;
    }
}
