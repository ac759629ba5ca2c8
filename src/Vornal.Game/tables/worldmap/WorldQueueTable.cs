namespace Vornal.PB.Table;

/// <summary>How a march appears in the queue list.</summary>
public sealed class WorldQueueTable : TableBase<WorldQueuePB, WorldQueueData>
{
    public WorldQueuePB? GetDataByActionAndTargetOwner(int action, int step) =>
        FindFirst(row => row.Action == action && row.Step == step, "Action", action, "Step", step);

    public override void LoadTable(WorldQueueData data) => Init(data.worldQueuePB);
}
