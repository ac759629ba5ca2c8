namespace Vornal.PB.Table;

/// <summary>Sections and rows of the queue overview.</summary>
public sealed class OverviewTable : TableBase<OverviewPB, OverviewData>
{
    public List<OverviewPB> GetOverviewDataByType(int type) => FindAll(row => row.Type == type, "Type", type);

    public override void LoadTable(OverviewData data) => Init(data.overviewPB);
}
