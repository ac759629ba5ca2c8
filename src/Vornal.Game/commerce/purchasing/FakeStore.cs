namespace Vornal.Purchasing;

/// <summary>
/// A store that takes no money: each purchase succeeds at once with a receipt that names its payload, or fails as it
/// is told. For development builds and tests only.
/// </summary>
public sealed class FakeStore : IStore
{
    readonly List<StoreProduct> products = [];
    IStoreListener? listener;

    public IReadOnlyList<StoreProduct> Products => products;

    /// <summary>The next purchase fails so, instead of succeeding.</summary>
    public StorePurchaseFailure? NextFailure { get; set; }

    /// <summary>The purchases that the listener kept pending.</summary>
    public List<StoreProduct> Pending { get; } = [];

    public void Initialize(IStoreListener listener, IEnumerable<string> consumableIds)
    {
        this.listener = listener;
        products.Clear();
        products.AddRange(consumableIds.Select(id => new StoreProduct(id, id, Consumable: true, Enabled: true)));
        if (products.Count == 0)
            listener.OnInitializeFailed(StoreInitFailure.NoProductsAvailable);
        else
            listener.OnInitialized(this);
    }

    public void InitiatePurchase(StoreProduct product, string payload)
    {
        if (NextFailure is { } failure)
        {
            NextFailure = null;
            listener?.OnPurchaseFailed(product, failure);
            return;
        }
        var bought = product with { Receipt = $"fake-receipt:{product.Id}:{payload}" };
        if (listener?.ProcessPurchase(bought) == false)
            Pending.Add(bought);
    }

    public void ConfirmPendingPurchase(StoreProduct product) => Pending.RemoveAll(each => each.Id == product.Id);
}
