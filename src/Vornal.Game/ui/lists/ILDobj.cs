/// <summary>The owner of a recycled list's data. Its operations are those of its holder.</summary>
public interface ILDobj<T>
    where T : LoopDataBase
{
    LoopDataHolder<T> Ldh { get; }

    void SetData(IEnumerable<T>? list) => Ldh.SetData(list);

    T? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    List<T>? GetData() => Ldh.GetData();

    void Clear() => Ldh.Clear();

    void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    void SetSelected(bool select) => Ldh.SetSelected(select);
}
