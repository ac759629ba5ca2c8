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
