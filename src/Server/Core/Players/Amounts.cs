namespace Quenmoor.Server.Core;

/// <summary>Arithmetic on owned amounts that can neither overflow nor go below zero.</summary>
public static class Amounts
{
    // Two of these still add up within an int, as the coin purses must.
    private const int Ceiling = 999_999_999;

    public static int Add(int owned, long amount)
    {
        Refusal.Unless(amount >= 0);
        return (int)Math.Min(owned + amount, Ceiling);
    }

    public static int Spend(int owned, long amount)
    {
        Refusal.Unless(amount >= 0 && amount <= owned);
        return (int)(owned - amount);
    }
}
