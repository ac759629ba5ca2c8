namespace Vornal.PB.Table;

/// <summary>Named constants: prices, factors and short lists.</summary>
public sealed class ArgsTable : TableBase<ArgsPB, ArgsData>
{
    readonly Dictionary<string, int> nameMapping = [];

    public ArgsPB? GetDataByName(string? name) =>
        name != null && nameMapping.TryGetValue(name, out var id) ? GetData(id) : Miss("Name", name);

    public override void Destroy()
    {
        base.Destroy();
        nameMapping.Clear();
    }

    public override void LoadTable(ArgsData data) => Init(data.argsPB);

    protected override void SetMapping(ArgsPB row)
    {
        if (row.Name != null)
            nameMapping.TryAdd(row.Name, row.ID);
    }
}
