namespace Vornal.PB.Table;

/// <summary>Resource fields and alliance super mines.</summary>
public sealed class WorldResTable : TableBase<WorldResPB, WorldResData>
{
    public override void LoadTable(WorldResData data) => Init(data.worldResPB);
}
