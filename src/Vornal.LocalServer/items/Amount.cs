namespace Vornal.LocalServer;

/// <summary>So many of one item. The count is wide, so that price times quantity cannot wrap around.</summary>
public readonly record struct Amount(int ItemId, long Count)
{
    public Amount(ItemBaseType resource, long count)
        : this((int)resource, count) { }

    public static implicit operator Amount(ItemField field) => new(field.ItemID, field.Count);

    public static implicit operator Amount(ItemsField field) => new(field.item_id, field.count);

    public static Amount Gold(long count) => new(ItemBaseType.Gold, count);

    /// <summary>A table's cost or reward column, so many times.</summary>
    public static List<Amount> Of(ItemList? column, long times = 1) =>
        [.. (column?.Items ?? []).Select(item => new Amount(item.ItemID, item.Count * times))];

    /// <inheritdoc cref="Of(ItemList?, long)"/>
    public static List<Amount> Of(KvList? column, long times = 1) =>
        [.. (column?.Kv ?? []).Select(pair => new Amount(pair.Key, pair.Value * times))];

    public ItemsField ToField() =>
        new() { item_id = ItemId, count = (int)Math.Clamp(Count, int.MinValue, int.MaxValue) };
}
