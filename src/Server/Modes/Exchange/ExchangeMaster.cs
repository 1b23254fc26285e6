/*
 * Loads the medal exchange's offers from YAML, keyed by id, and checks price, limits and kind of
 * prize. ExchangeEndpoints looks offers up here, and ExchangeHistory counts against their limits.
 */
namespace Quenmoor.Server.Modes;

/// <summary>The offers of the medal exchange.</summary>
public sealed class ExchangeMaster : IMaster
{
    /// <summary>One offer, with at most one of the two limits.</summary>
    public sealed record Offer(int Id, int Medals, int PerMonth, int Total, Prize Prize)
    {
        /// <summary>
        /// The order of the cases does not matter for checked offers, as only one limit can be
        /// above zero.
        /// </summary>
        public ExchangeManager.LimitType LimitType =>
            PerMonth > 0 ? ExchangeManager.LimitType.Month
            : Total > 0 ? ExchangeManager.LimitType.All
            : ExchangeManager.LimitType.None;
    }

    private sealed record Rules(Offer[] Offers);

    public ExchangeMaster(MasterSource source)
    {
        Offers = source.Index(source.Read<Rules>("Modes/Data/exchange.yaml").Offers, offer => offer.Id);
        // Both limits at 0 means no limit. ExchangeHistory relies on one of them being 0, since it
        // adds them: PerMonth 5 and Total 0 with 2 taken leaves 3.
        source.RequireAll(
            Offers.Values,
            offer => offer is { Medals: > 0 } and ({ PerMonth: 0, Total: >= 0 } or { PerMonth: > 0, Total: 0 }),
            "an offer has a price and at most one limit"
        );
        // The kind is known only once the source has turned the prize into a reward, so the check
        // reads the result and not the YAML row.
        source.RequireAll(
            Offers.Values,
            offer =>
                source.Prize(offer, offer.Prize).type
                    is RewardData.Types.UNIT
                        or RewardData.Types.ITEM
                        or RewardData.Types.POWERUP_POINT
                        or RewardData.Types.GACHA_POINT,
            "the exchange has no tab for this kind of prize"
        );
    }

    public IReadOnlyDictionary<int, Offer> Offers { get; }
}
