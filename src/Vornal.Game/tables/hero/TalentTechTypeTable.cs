namespace Vornal.PB.Table;

/// <summary>The talents and their places in the talent trees.</summary>
public sealed class TalentTechTypeTable : TableBase<TalentTechTypePB, TalentTechTypeData>
{
    public List<TalentTechTypePB> GetDataByTalentTree(int treeID) =>
        FindAll(row => row.Tree == treeID, "treeID", treeID);

    public override void LoadTable(TalentTechTypeData data) => Init(data.talentTechTypePB);
}
