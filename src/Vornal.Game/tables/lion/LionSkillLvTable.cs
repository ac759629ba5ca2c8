using System.Globalization;

namespace Vornal.PB.Table;

/// <summary>Cost and bonus of each lion skill level, keyed by skill x 100 + level.</summary>
public sealed class LionSkillLvTable : TableBase<LionSkillLvPB, LionSkillLvData>
{
    /// <summary>The row whose key is the skill's id followed by the level in at least two digits.</summary>
    public LionSkillLvPB? GetDataByIdAndLevel(int id, int level)
    {
        var digits = string.Create(CultureInfo.InvariantCulture, $"{id}{level:00}");
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var key) ? GetData(key) : Miss("ID", digits);
    }

    public override void LoadTable(LionSkillLvData data) => Init(data.pbs);
}
