namespace Vornal.PB.Table;

/// <summary>The help view that each window opens.</summary>
public sealed class SupportLinkTable : TableBase<SupportLinkPB, SupportLinkData>
{
    public SupportLinkPB? GetDataByID(int id) => FindByKey(id, "SupportLinkPB ID");

    public override void LoadTable(SupportLinkData data) => Init(data.supportLinkPB);
}
