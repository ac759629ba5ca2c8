namespace Vornal.PB.Table;

/// <summary>The arrow marks along the road of each section.</summary>
public sealed class PveStageRoadTable : TableBase<PveStageRoadPB, PveStageRoadData>
{
    public List<PveStageRoadPB> GetRoadDataByGroupID(int group) => FindAll(row => row.Group == group, "Group", group);

    public override void LoadTable(PveStageRoadData data) => Init(data.pveStageRoadPB);
}
