namespace Vornal.PB.Table;

/// <summary>The technologies and their places in the research trees.</summary>
public sealed class TechTypeTable : TableBase<TechTypePB, TechTypeData>
{
    public TechTypePB? GetDataByTechId(int techId) => FindByKey(techId, "techId");

    public override void LoadTable(TechTypeData data) => Init(data.techTypePB);

    protected override string GetKeyName() => nameof(TechTypePB.TechID);
}
