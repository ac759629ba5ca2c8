namespace Vornal.PB.Table;

/// <summary>Each alliance technology level, keyed by technology x 100 + level.</summary>
public sealed class UnionTechLevelTable : TableBase<UnionTechLevelPB, UnionTechLevelData>
{
    public UnionTechLevelPB? GetDataByLevelId(int levelId) => FindByKey(levelId, "levelId");

    public override void LoadTable(UnionTechLevelData data) => Init(data.unionTechLevelPB);
}
