namespace Quenmoor.Server.Core;

/// <summary>Arithmetic on owned amounts that can neither overflow nor go below zero.</summary>
public static class Amounts
{
    private const int Ceiling = RewardData.HoldMax;

    /// <summary>Whether that much more can be owned.</summary>
    public static bool Fits(int owned, long amount) => amount >= 0 && owned + amount <= Ceiling;

    /// <summary>
    /// Refuses the request when the sum would pass the ceiling: what was paid for or granted must never be cut without a word,
    /// and the refusal undoes the whole request, its charge included.
    /// </summary>
    public static int Add(int owned, long amount)
    {
        Refusal.Unless(amount >= 0);
        Refusal.Unless(Fits(owned, amount), ResponseStatus.ERROR_DEFAULT);
        return (int)(owned + amount);
    }

    /// <summary>Counts on up to the ceiling, for tallies whose excess means nothing, such as mission counts.</summary>
    public static int Tally(int count, long amount)
    {
        Refusal.Unless(amount >= 0);
        return (int)Math.Min(count + amount, Ceiling);
    }

    public static int Spend(int owned, long amount)
    {
        Refusal.Unless(amount >= 0 && amount <= owned);
        return (int)(owned - amount);
    }
}
