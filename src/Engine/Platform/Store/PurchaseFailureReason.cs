namespace Quenmoor.Engine.Platform;

/// <summary>Why the store's dialog ended without a purchase.</summary>
public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,

    /// <summary>The purchase could not be kept on the device, whose disk is full, so nothing was charged.</summary>
    NoRoom,
}
