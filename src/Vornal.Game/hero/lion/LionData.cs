using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One lion, as the server last reported it, and the totals that the client works out from it.</summary>
public class LionData
{
    public int lionId { get; set; }
    public string name { get; set; } = "";
    public int level { get; set; }

    /// <summary>Within the level.</summary>
    public int exp { get; set; }

    /// <summary>The free claims of experience that are left.</summary>
    public int freeTimes { get; set; }

    /// <summary>0 at home in the city; anything else is away.</summary>
    public int location { get; set; }

    /// <summary>The character: a row of the lion character table, or 0.</summary>
    public int roleCfgId { get; set; }
    public int Power { get; set; }

    /// <summary>Every skill of the table, learned or not, by its id.</summary>
    public OrderedDictionary<int, LionSkillData> skillMap { get; } = [];

    /// <summary>What the lion adds in all, by the attribute's index name. Each recalculation replaces it.</summary>
    public Dictionary<string, int> TotalAttr { get; set; } = [];

    public LionData() => InitSkills();

    void InitSkills()
    {
        foreach (var row in TableDataMgr.GetTable<LionSkillTypeTable>().GetAllData())
            skillMap[row.ID] = new() { SkillId = row.ID };
    }

    /// <summary>Takes the listed skills; those left out keep what they had.</summary>
    public void UpdateSkillAll(IEnumerable<LionSkillInfo> skills)
    {
        foreach (var info in skills)
        {
            if (!skillMap.TryGetValue(info.skill_id, out var skill))
                skillMap[info.skill_id] = skill = new();
            skill.SkillId = info.skill_id;
            skill.CurLevel = info.level;
            skill.CurState = (int)info.state;
        }
    }

    public LionSkillData? GetSkill(int id) => skillMap.GetValueOrDefault(id);

    public void UpdateSkill(int skillId, int level)
    {
        if (GetSkill(skillId) is not { } skill)
            return;
        skill.CurLevel = level;
        ReCalcAttr();
    }

    /// <summary>The character's attributes raised by its level band, and every learned skill's as they stand.</summary>
    public void ReCalcAttr()
    {
        var totals = new Dictionary<string, int>();
        var factor = 1f + (GetRoleLvCfg()?.ExtraAdd ?? 0) / 10000f;
        foreach (var entry in GetEvilTypeByCalc()?.Attribute?.Attributes ?? [])
            totals[entry.Name] = totals.GetValueOrDefault(entry.Name) + (int)MathF.Ceiling(factor * entry.Value);
        foreach (var skill in skillMap.Values)
        foreach (var entry in skill.CurLevel > 0 ? skill.GetConfigLionSkillLv()?.AddAttribute?.Attributes ?? [] : [])
            totals[entry.Name] = totals.GetValueOrDefault(entry.Name) + entry.Value;
        TotalAttr = totals;
    }

    /// <summary>The level band of the lion's character that holds its level.</summary>
    public LionCharacterLvPB? GetRoleLvCfg() =>
        TableDataMgr
            .GetTable<LionCharacterLvTable>()
            .GetAllData()
            .FirstOrDefault(row => row.Type == roleCfgId && row.MinLv <= level && level <= row.MaxLv);

    /// <summary>The lion's character; null if it has none.</summary>
    public LionCharacterPB? GetEvilTypeByCalc() => TableDataMgr.GetTable<LionCharacterTable>().GetData(roleCfgId);

    public LionTypePB? GetConfigLionType()
    {
        if (TableDataMgr.GetTable<LionTypeTable>().GetAllData() is [var first, ..])
            return first;
        Debuger.LogError("LionTypeTable not found any data!!!");
        return null;
    }

    public int MaxLv => GetConfigLionType()?.MaxLv ?? 0;

    public LionLvPB? GetConfigLionLvByLv(int lv) => TableDataMgr.GetTable<LionLvTable>().GetData(lv);

    /// <summary>What the level needs; at the top level the bar never fills.</summary>
    public int MaxExp => level != MaxLv && GetConfigLionLvByLv(level) is { } row ? row.Exp : int.MaxValue;

    public int LionLvPower => GetConfigLionLvByLv(level)?.Power?.Value ?? 0;
}
