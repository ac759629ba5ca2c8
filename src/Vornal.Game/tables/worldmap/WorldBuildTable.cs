namespace Vornal.PB.Table;

/// <summary>Alliance buildings on the map.</summary>
public sealed class WorldBuildTable : TableBase<WorldBuildPB, WorldBuildData>
{
    public override void LoadTable(WorldBuildData data) => Init(data.worldbuilds);
}
