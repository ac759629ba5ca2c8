using System.Globalization;

/// <summary>The data beside a <see cref="LoopTool"/>, counted from 1 as its rows are.</summary>
public class LoopDataHolder<T>
    where T : LoopDataBase
{
    List<T>? datalist = [];

    /// <summary>Takes the items into the holder's own list. Null is ignored.</summary>
    public void SetData(IEnumerable<T>? list)
    {
        if (list == null)
            return;
        var items = list.ToArray();
        datalist ??= [];
        datalist.Clear();
        datalist.AddRange(items);
    }

    /// <summary>The held list itself; null after <see cref="Clear"/>.</summary>
    public List<T>? GetData() => datalist;

    public T? GetDataByIndex(int index)
    {
        if (index >= 1 && index <= datalist?.Count)
            return datalist[index - 1];
        Debuger.LogError(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{typeof(T).Name}--data list --index out of control---total->{datalist?.Count ?? 0}   index->{index}"
            )
        );
        return null;
    }

    public void Clear() => datalist = null;

    public void SetSelected(int index, bool isSelected) => GetDataByIndex(index)?.IsSelected = isSelected;

    public void SetSelected(bool select) => datalist?.ForEach(item => item.IsSelected = select);

    /// <summary>Null when there are no items at all.</summary>
    public List<T>? GetSelected() => datalist is { Count: > 0 } ? datalist.FindAll(item => item.IsSelected) : null;
}
