namespace Quenmoor.Engine.Platform;

/// <summary>Why the store's dialog ended without a purchase.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
}
