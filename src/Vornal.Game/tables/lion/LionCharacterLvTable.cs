namespace Vornal.PB.Table;

/// <summary>Level bands of the lion's characters.</summary>
public sealed class LionCharacterLvTable : TableBase<LionCharacterLvPB, LionCharacterLvData>
{
    public override void LoadTable(LionCharacterLvData data) => Init(data.pbs);

    /// <summary>The bands of one character, in the table's order.</summary>
    public List<LionCharacterLvPB> GetEvilLvCfgsByType(int type) => [.. GetAllData().Where(row => row.Type == type)];
}
