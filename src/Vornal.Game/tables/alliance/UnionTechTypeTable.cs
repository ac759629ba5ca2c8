/*
 * Loads the technology rows into the base table, names TechID as their key and finds one row by
 * it.
 */
namespace Vornal.PB.Table;

/// <summary>The alliance technologies.</summary>
public sealed class UnionTechTypeTable : TableBase<UnionTechTypePB, UnionTechTypeData>
{
    public UnionTechTypePB? GetDataByTechId(int techId) => FindByKey(techId, "techId");

    public override void LoadTable(UnionTechTypeData data) => Init(data.unionTechTypePB);

    protected override string GetKeyName() => nameof(UnionTechTypePB.TechID);
}
