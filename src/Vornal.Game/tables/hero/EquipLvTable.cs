namespace Vornal.PB.Table;

/// <summary>Pieces of equipment and how they are forged.</summary>
public sealed class EquipLvTable : TableBase<EquipLvPB, EquipLvData>
{
    public EquipLvPB? GetDataByID(int id) => FindByKey(id, "EquipLV ID");

    public override void LoadTable(EquipLvData data) => Init(data.equipLvPB);
}
