namespace Quenmoor.Engine.Platform;

/// <summary>A product as the store lists it; the currency is an ISO code.</summary>
public sealed record StoreProduct(string Id, string Title, decimal Price, string Currency, bool IsAvailable = true);
