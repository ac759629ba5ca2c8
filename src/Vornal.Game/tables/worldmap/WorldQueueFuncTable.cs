namespace Vornal.PB.Table;

/// <summary>The menu of a selected march.</summary>
public sealed class WorldQueueFuncTable : TableBase<WorldQueueFuncPB, WorldQueueFuncData>
{
    public override void LoadTable(WorldQueueFuncData data) => Init(data.worldQueueFuncPB);
}
