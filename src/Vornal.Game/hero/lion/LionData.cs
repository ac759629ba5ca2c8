using Vornal.PB.Table;

/// <summary>One lion, as the server last reported it.</summary>
public class LionData
{
    public int lionId { get; init; }
    public string name { get; set; } = "";
    public int level { get; set; }

    /// <summary>Within the level.</summary>
    public int exp { get; set; }

    /// <summary>The free claims of experience that are left.</summary>
    public int freeTimes { get; set; }

    /// <summary>0 at home in the city.</summary>
    public int location { get; set; }

    /// <summary>The character: a row of the lion character table, or 0.</summary>
    public int roleCfgId { get; set; }
    public int Power { get; set; }

    /// <summary>What the lion adds in all, by the attribute's index name.</summary>
    public Dictionary<string, int> TotalAttr { get; set; } = [];

    /// <summary>The lion's character; null if it has none.</summary>
    public LionCharacterPB? GetEvilTypeByCalc() => TableDataMgr.GetTable<LionCharacterTable>().GetData(roleCfgId);
}
