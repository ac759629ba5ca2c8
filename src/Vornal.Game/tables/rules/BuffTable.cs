namespace Vornal.PB.Table;

/// <summary>Timed effects on the city and on map entities.</summary>
public sealed class BuffTable : TableBase<BuffPB, BuffData>
{
    public BuffPB? GetDataByName(string? name) => FindFirst(row => row.Name == name, "Name", name);

    public override void LoadTable(BuffData data) => Init(data.buffPB);
}
