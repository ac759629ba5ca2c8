namespace Vornal.PB.Table;

/// <summary>The building slots of the city.</summary>
public sealed class BuildPositionTable : TableBase<BuildPositionPB, BuildPositionData>
{
    public override void LoadTable(BuildPositionData data) => Init(data.buildPositionPB);
}
