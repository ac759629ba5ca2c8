namespace Vornal.Purchasing;

/// <summary>Hears the store.</summary>
public interface IStoreListener
{
    void OnInitialized(IStore store);

    void OnInitializeFailed(StoreInitFailure reason);

    /// <summary>The store has charged the player. Returns whether the purchase is finished; if not, it is kept pending.</summary>
    bool ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason);
}
