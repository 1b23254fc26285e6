using System.Security.Cryptography;
using System.Text;

namespace Quenmoor.Server.Gacha;

/// <summary>The receipts of the game's own store. They tie a transaction to its product; as nothing is charged, they hold no secret.</summary>
public static class HouseReceipts
{
    public static string For(string productId, string transactionId) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{productId}\n{transactionId}")));
}
