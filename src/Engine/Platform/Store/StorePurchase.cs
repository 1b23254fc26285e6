namespace Quenmoor.Engine.Platform;

/// <summary>A purchase that the store has charged.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);
