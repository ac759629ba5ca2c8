namespace Vornal.PB.Table;

/// <summary>The menu of a tapped tile.</summary>
public sealed class WorldFuncTable : TableBase<WorldFuncPB, WorldFuncData>
{
    public override void LoadTable(WorldFuncData data) => Init(data.worldFuncPB);
}
