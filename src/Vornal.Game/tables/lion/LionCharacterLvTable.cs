namespace Vornal.PB.Table;

/// <summary>Level bands of the lion's characters.</summary>
public sealed class LionCharacterLvTable : TableBase<LionCharacterLvPB, LionCharacterLvData>
{
    public override void LoadTable(LionCharacterLvData data) => Init(data.pbs);
}
