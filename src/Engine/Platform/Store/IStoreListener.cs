namespace Quenmoor.Engine.Platform;

/// <summary>Hears the store's notices, on the main thread.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed();

    /// <summary>The purchase stays pending until it is confirmed.</summary>
    void OnDelivered(StorePurchase purchase);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}
