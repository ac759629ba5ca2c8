using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The pieces of equipment that the player owns.</summary>
public partial class EquipDataMgr : Singleton<EquipDataMgr>
{
    /// <summary>By server id.</summary>
    public Dictionary<int, EquipVO> EquipsBag { get; } = [];

    static EquipLvTable Levels => TableDataMgr.GetTable<EquipLvTable>();

    public int GetPartTypeByCfgID(int cfgID)
    {
        if (Levels.GetData(cfgID) is { } row)
            return row.PartType;
        Debuger.LogError("GetPartTypeByCfgID failed to read from EquipLvTable for id:" + cfgID);
        return -1;
    }

    /// <summary>The pieces in display order: the highest level first.</summary>
    public List<ItemBase> GetEquipsBagData() =>
        [
            .. from piece in EquipsBag.Values
            let row = Levels.GetData(piece.cfg_id)
            orderby row?.Lv descending, row?.PartType, row?.SubType, piece.cfg_id, piece.ser_id
            select new ItemBase(piece.cfg_id, piece.ser_id),
        ];

    /// <param name="index">The row, from 1.</param>
    public List<ItemBase?> GetBlockData(int index, int BagViewCol) => GetEquipsBagData().Row(index, BagViewCol);

    /// <summary>Applies the entries of an item push that are equipment: each adds or removes one piece.</summary>
    public void UpdateItem(List<ItemsField> list)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        foreach (var entry in list.Where(entry => items.GetData(entry.item_id)?.PosType == (int)PosTypeDefine.EQUIP))
        {
            if (entry.count == -1)
                EquipsBag.Remove(entry.ser_id);
            else if (entry.count != 1)
                Debuger.LogError(
                    "服务器装备更新变化推的值:{0}, ser_id:{1}, cfg_id:{2}",
                    entry.count,
                    entry.ser_id,
                    entry.item_id
                );
            else if (!EquipsBag.TryAdd(entry.ser_id, PieceOf(entry)))
                Debuger.LogError("EquipDataMgr本地数据异常, 装备serID:{0} 本应不存在于EquipsBag中!", entry.ser_id);
        }
    }

    EquipVO PieceOf(ItemsField entry) =>
        new()
        {
            ser_id = entry.ser_id,
            cfg_id = entry.item_id,
            num = entry.count,
            type = GetPartTypeByCfgID(entry.item_id),
        };
}
