namespace Quenmoor.Server.Gacha;

/// <summary>Every store transaction that was credited, to whichever player: a device may change accounts with one still pending.</summary>
public sealed class PaymentLedger
{
    public HashSet<string> Transactions = [];
}
