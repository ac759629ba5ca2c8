/*
 * Looks attribute rows up by their text index or by view type. SetMapping fills a dictionary from
 * index to row ID, GetDataByIndex goes through it to the row, and Destroy empties it after the
 * base's own clean-up.
 */
namespace Vornal.PB.Table;

/// <summary>The attributes in which every bonus is expressed.</summary>
public sealed class AttributeTable : TableBase<AttributePB, AttributeData>
{
    readonly Dictionary<string, int> indexMapping = [];

    public AttributePB? GetDataByIndex(string? index) =>
        index != null && indexMapping.TryGetValue(index, out var id) ? GetData(id) : Miss("Index", index);

    public List<AttributePB> GetDataByViewType(int viewType) =>
        FindAll(row => row.ViewType == viewType, "ViewType", viewType);

    public override void Destroy()
    {
        base.Destroy();
        indexMapping.Clear();
    }

    public override void LoadTable(AttributeData data) => Init(data.attributePB);

    protected override void SetMapping(AttributePB row)
    {
        // A null index cannot be a key, and of rows that share an index the first one mapped
        // stays.
        if (row.Index != null)
            indexMapping.TryAdd(row.Index, row.ID);
    }
}
