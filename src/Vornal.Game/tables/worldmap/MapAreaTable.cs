namespace Vornal.PB.Table;

/// <summary>The areas of the world map.</summary>
public sealed class MapAreaTable : TableBase<MapAreaPB, MapAreaData>
{
    public override void LoadTable(MapAreaData data) => Init(data.mapAreaPB);
}
