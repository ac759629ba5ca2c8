/// <summary>A row of the storehouse: materials or pieces of equipment.</summary>
public class InventoryLoopItem() : BlockRow(EquipUtl.ColNum)
{
    public void Init(int index, Mode mode)
    {
        if (mode == Mode.Equip)
            InitBlock(EquipDataMgr.Instance.GetBlockData(index, EquipUtl.ColNum), index);
        else if (mode == Mode.Inventory)
            InitBlock(InventoryDataMgr.Instance.GetBlockData(index, EquipUtl.ColNum), index);
        else
            Debuger.LogError("unsupported mode:" + mode);
    }
}
