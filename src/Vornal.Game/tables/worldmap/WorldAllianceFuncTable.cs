namespace Vornal.PB.Table;

/// <summary>The menu of a tapped alliance building.</summary>
public sealed class WorldAllianceFuncTable : TableBase<WorldAllianceFuncPB, WorldAllianceFuncData>
{
    public override void LoadTable(WorldAllianceFuncData data) => Init(data.worldAllianceFuncPB);
}
