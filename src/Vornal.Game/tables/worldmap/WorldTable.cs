namespace Vornal.PB.Table;

/// <summary>Every kind of map entity.</summary>
public sealed class WorldTable : TableBase<WorldPB, WorldData>
{
    public override void LoadTable(WorldData data) => Init(data.worldPB);
}
