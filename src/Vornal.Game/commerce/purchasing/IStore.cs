namespace Vornal.Purchasing;

/// <summary>A product that the store sells, as the store knows it.</summary>
/// <param name="Id">The product id that the game registered.</param>
/// <param name="StoreSpecificId">The store's own name for it.</param>
/// <param name="Receipt">The store's receipt of the last purchase, or null.</param>
public sealed record StoreProduct(
    string Id,
    string StoreSpecificId,
    bool Consumable,
    bool Enabled,
    string? Receipt = null
);

/// <summary>Why the store could not start.</summary>
public enum StoreInitFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}

/// <summary>Why a purchase failed.</summary>
public enum StorePurchaseFailure
{
    Cancelled,
    PaymentDeclined,
    ProductUnavailable,
    DuplicateTransaction,
    Unknown,
}

/// <summary>Hears the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreInitFailure reason);

    /// <summary>The store has charged the player. Returns whether the purchase is finished; if not, it is kept pending.</summary>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason);
}

/// <summary>
/// A shop of the device that charges the player for consumable products. What the game passes and expects of it; the
/// desktop has none, and a development build may play with <see cref="FakeStore"/>.
/// </summary>
public interface IStore
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>Registers the products and starts; the listener hears the outcome.</summary>
    void Initialize(IStoreListener listener, IEnumerable<string> consumableIds);

    /// <summary>Buys a product; the payload goes with the purchase and comes back in its receipt.</summary>
    void InitiatePurchase(StoreProduct product, string payload);

    /// <summary>Finishes a purchase that <see cref="IStoreListener.ProcessPurchase"/> kept pending.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}
