namespace Quenmoor.Server.Modes;

/// <summary>The medal exchange.</summary>
internal static class ExchangeEndpoints
{
    [Endpoint("app/exchange/get_data")]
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
}
