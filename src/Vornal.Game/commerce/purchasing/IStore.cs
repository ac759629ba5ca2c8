namespace Vornal.Purchasing;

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
