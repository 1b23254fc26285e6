namespace Quenmoor.Engine.Platform;

/// <summary>The platform's in-app purchases. Every product is a consumable.</summary>
public interface IStore
{
    /// <summary>Makes <paramref name="listener"/> the only listener, and delivers every unconfirmed purchase to it again.</summary>
    void Initialize(IReadOnlyCollection<string> productIds, IStoreListener listener);

    /// <summary>A product that was declared and that the store knows.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Opens the store's own dialog, which ends in a delivery or a failure.</summary>
    void Purchase(StoreProduct product);

    void Confirm(string transactionId);
}
