/// <summary>Cuts a list of items into the rows of a grid.</summary>
public static class ItemRows
{
    /// <summary>The cells of a row, counted from 1; those past the end of the list are empty.</summary>
    public static List<ItemBase?> Row(this IReadOnlyList<ItemBase> items, int index, int columns) =>
        [.. Enumerable.Range((index - 1) * columns, columns).Select(items.ElementAtOrDefault)];
}
