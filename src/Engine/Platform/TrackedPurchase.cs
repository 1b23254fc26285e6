namespace Quenmoor.Engine.Platform;

/// <summary>The details that go with a purchase event.</summary>
public sealed record TrackedPurchase(string ItemName, double Price, int Quantity, string Currency, string OrderId, string Sku);
