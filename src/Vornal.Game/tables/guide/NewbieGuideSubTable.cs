namespace Vornal.PB.Table;

/// <summary>The steps of the guides.</summary>
public sealed class NewbieGuideSubTable : TableBase<NewbieGuideSubPB, NewbieGuideSubData>
{
    public override void LoadTable(NewbieGuideSubData data) => Init(data.newbieGuideSubPB);
}
