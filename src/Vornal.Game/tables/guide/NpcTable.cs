using Vornal.PB.Table;

/// <summary>The characters who speak in the guides.</summary>
public sealed class NpcTable : TableBase<NpcPB, NpcData>
{
    public override void LoadTable(NpcData data) => Init(data.npcPB);
}
