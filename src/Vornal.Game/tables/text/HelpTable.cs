namespace Vornal.PB.Table;

/// <summary>The help texts of windows.</summary>
public sealed class HelpTable : TableBase<HelpPB, HelpData>
{
    readonly Dictionary<string, int> indexMapping = [];

    public bool IsExsitByInterfaceName(string? name) => name != null && indexMapping.ContainsKey(name);

    /// <summary>The help of a window; most windows have none, so a miss is not reported.</summary>
    public HelpPB? GetDataByInterfacename(string? name) =>
        name != null && indexMapping.TryGetValue(name, out var id) ? GetData(id) : null;

    public override void Destroy()
    {
        base.Destroy();
        indexMapping.Clear();
    }

    public override void LoadTable(HelpData data) => Init(data.helpPB);

    protected override void SetMapping(HelpPB row)
    {
        if (row.InterfaceName != null)
            indexMapping.TryAdd(row.InterfaceName, row.ID);
    }
}
