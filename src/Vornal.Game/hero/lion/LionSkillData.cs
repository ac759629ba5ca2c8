using Vornal.PB.Table;

/// <summary>One skill of one lion: 0 while it is not learned.</summary>
public class LionSkillData
{
    public int SkillId { get; set; }
    public int CurLevel { get; set; }

    /// <summary>A <c>LionSkillInfo.LionSkillState</c>, as the server last said.</summary>
    public int CurState { get; set; }

    public LionSkillTypePB? GetConfigLionSkillType() => TableDataMgr.GetTable<LionSkillTypeTable>().GetData(SkillId);

    /// <summary>The top level; without a row there is none.</summary>
    public int MaxLv => GetConfigLionSkillType()?.MaxLv ?? int.MaxValue;

    /// <summary>The row of the current level; an unlearned skill has none.</summary>
    public LionSkillLvPB? GetConfigLionSkillLv() =>
        TableDataMgr.GetTable<LionSkillLvTable>().GetDataByIdAndLevel(SkillId, CurLevel);

    public LionSkillLvPB? GetNextConfigLionSkillLv() =>
        CurLevel == MaxLv ? null : TableDataMgr.GetTable<LionSkillLvTable>().GetDataByIdAndLevel(SkillId, CurLevel + 1);

    public string GetLvString() => UIUtil.Format("Lv:{0}[f5f0b7]/{1}[-]", CurLevel, MaxLv);

    public LionSkillData UpdateLevel(int level)
    {
        CurLevel = level;
        return this;
    }

    public LionSkillData UpdateState(int state)
    {
        CurState = state;
        return this;
    }
}
