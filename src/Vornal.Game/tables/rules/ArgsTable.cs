namespace Vornal.PB.Table;

/// <summary>Named constants: prices, factors and short lists.</summary>
public sealed class ArgsTable : TableBase<ArgsPB, ArgsData>
{
    readonly Dictionary<string, int> nameMapping = [];

    public ArgsPB? GetDataByName(string? name) =>
        name != null && nameMapping.TryGetValue(name, out var id) ? GetData(id) : Miss("Name", name);

    /// <summary>A named constant as a whole number; 0 when it is missing or not a whole number.</summary>
    public int GetNumber(string name) => StrUtil.TryParseInt(GetDataByName(name)?.Value, out var value) ? value : 0;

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
