namespace Vornal.Purchasing;

/// <summary>Why a purchase failed.</summary>
public enum StorePurchaseFailure
{
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    DuplicateTransaction,
    Unknown,
}
