namespace Vornal.PB.Table;

/// <summary>Cost and gain of each technology level, keyed by technology x 100 + level.</summary>
public sealed class TechLevelTable : TableBase<TechLevelPB, TechLevelData>
{
    public TechLevelPB? GetDataByLevelId(int levelId) => FindByKey(levelId, "levelId");

    public override void LoadTable(TechLevelData data) => Init(data.techLevelPB);
}
