/*
 * Lists the medal exchange's offers and carries out exchanges. An exchange passes its checks, is
 * booked in ExchangeHistory, costs medals and ends as one or more gifts, in that order. Both
 * replies take what is left of an offer from the same history.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The medal exchange.</summary>
internal static class ExchangeEndpoints
{
    [Endpoint("app/exchange/get_data", Fetch = true)]
    public static ExchangeGetData.ResponseData GetOffers(Call call) =>
        new()
        {
            datas =
            [
                .. call
                    .Master.Get<ExchangeMaster>()
                    .Offers.Values.Select(
                        (offer, index) =>
                            new ExchangeItem
                            {
                                id = offer.Id,
                                needPoint = offer.Medals,
                                limitType = offer.LimitType,
                                limitNum = call.Player.State<ExchangeHistory>().Remaining(offer, call.Now),
                                reward = offer.Prize.ToWire(),
                                sort = index + 1,
                            }
                    ),
            ],
        };

    [Endpoint("app/exchange/exec")]
    public static ExchangeExec.ResponseData Exchange(Call call, ExchangeExec.RequestData request)
    {
        // An unknown id is refused here, so offer is set for all the steps below.
        Refusal.Unless(
            call.Master.Get<ExchangeMaster>().Offers.TryGetValue(request.id, out var offer),
            ResponseStatus.ERROR_DATABASE
        );
        // Zero and negative counts must stop here, since the count multiplies both the price and
        // the prize.
        Refusal.Unless(request.num is > 0 and <= ExchangeConfirmWindow.MostAtOnce);
        var history = call.Player.State<ExchangeHistory>();
        // Refuses a count above what the limit leaves, before any medals are spent or gifts made.
        history.Take(offer, request.num, call.Now);
        var medals = call.Player.Items.Spend(ItemData.ARENA_POINT_ID, offer.Medals * request.num);

        // A gift is taken whole, and a unit or stone is made when it is taken, so each of those is a gift of its own.
        var prize = offer.Prize.ToWire();
        // Taking 3 of a prize of 2 gives one gift of 6, or three gifts of 2 if the prize needs a
        // server record.
        var gifts = prize.NeedsServerRecord ? request.num : 1;
        // The division is exact, because gifts is either request.num or 1.
        prize.Num *= request.num / gifts;
        for (var i = 0; i < gifts; i++)
            call.Gift(prize, "交換所");
        return new()
        {
            id = offer.Id,
            num = history.Remaining(offer, call.Now),
            updateItems = [medals],
        };
    }
}
