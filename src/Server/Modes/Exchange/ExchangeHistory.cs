namespace Quenmoor.Server.Modes;

/// <summary>How often a player has taken each limited offer.</summary>
public sealed class ExchangeHistory
{
    private sealed record Tally(int Period, int Count);

    private readonly SortedDictionary<int, Tally> taken = [];

    /// <summary>0 for an offer without a limit, as the client expects.</summary>
    public int Remaining(ExchangeMaster.Offer offer, long now) => Math.Max(offer.PerMonth + offer.Total - Taken(offer, now), 0);

    /// <summary>Books exchanges; refuses the request when the limit does not allow them.</summary>
    public void Take(ExchangeMaster.Offer offer, int count, long now)
    {
        Refusal.Unless(count > 0);
        if (offer.LimitType == ExchangeManager.LimitType.None)
            return;
        Refusal.Unless(count <= Remaining(offer, now));
        taken[offer.Id] = new(PeriodOf(offer, now), Taken(offer, now) + count);
    }

    private static int PeriodOf(ExchangeMaster.Offer offer, long now) =>
        offer.PerMonth > 0 && JapanTime.ToDateTime(now) is var date ? date.Year * 12 + date.Month : 0;

    private int Taken(ExchangeMaster.Offer offer, long now) =>
        taken.TryGetValue(offer.Id, out var tally) && tally.Period == PeriodOf(offer, now) ? tally.Count : 0;
}
