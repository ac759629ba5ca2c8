namespace Vornal.PB.Table;

/// <summary>The bonus of each talent level, keyed by talent x 100 + level.</summary>
public sealed class TalentTechLevelTable : TableBase<TalentTechLevelPB, TalentTechLevelData>
{
    public override void LoadTable(TalentTechLevelData data) => Init(data.talentTechLevelPB);
}
