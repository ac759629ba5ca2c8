namespace Vornal.PB.Table;

/// <summary>The talent groups and what opens them.</summary>
public sealed class TalentGroupTypeTable : TableBase<TalentGroupTypePB, TalentGroupTypeData>
{
    public override void LoadTable(TalentGroupTypeData data) => Init(data.talentGroupTypePB);
}
