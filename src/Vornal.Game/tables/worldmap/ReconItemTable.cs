namespace Vornal.PB.Table;

/// <summary>What a spy report shows, by its level.</summary>
public sealed class ReconItemTable : TableBase<ReconItemPB, ReconItemData>
{
    public override void LoadTable(ReconItemData data) => Init(data.reconItemPB);
}
