namespace Quenmoor.Server.Gacha;

/// <summary>Every store transaction that was credited, to whichever player: a device may change accounts with one still pending.</summary>
internal static class PaymentLedger
{
    /// <summary>Records the transaction; false when it was credited before.</summary>
    public static bool TryBook(Call call, string transactionId) =>
        call.Database.Execute(
            "INSERT OR IGNORE INTO payments (transaction_id, player_id) VALUES ($0, $1)",
            transactionId,
            call.Player.Id
        ) == 1;
}
