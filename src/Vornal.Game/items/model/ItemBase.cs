using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>An item as windows show it. What the player really holds is in <see cref="ServerDataMgr"/>.</summary>
public class ItemBase
{
    public ItemBase(ItemsField serverData, ItemType type)
        : this(serverData.item_id, type)
    {
        Count = serverData.count;
        if (Count == 0)
            Debuger.LogError("-------------count = 0   ->" + Id.ToString(CultureInfo.InvariantCulture));
    }

    public ItemBase(int id, ItemType type) => InitById(id, type);

    /// <summary>A piece of equipment.</summary>
    public ItemBase(int cfgId, int serId)
        : this(cfgId, ItemType.equipItem) => SerId = serId;

    /// <summary>The server's id of a piece of equipment; 0 for any other item.</summary>
    public int SerId { get; set; }
    public int Count { get; set; }
    public string? Icon { get; set; }
    public int Id { get; set; }
    public ItemPB? CfgData { get; set; }

    /// <summary>The name of the item; an item that the tables lack is an unknown item, never a raw key.</summary>
    public string displayName => UIUtil.XLAT(CfgData?.Name ?? "UnknownItem");

    public string displayDescribe => UIUtil.XLAT(CfgData?.Txt ?? "UnknownItemDesc");

    public void InitById(int _id, ItemType tp)
    {
        Id = _id;
        Count = 0;
        if (!Enum.IsDefined(tp))
            return;
        CfgData = TableDataMgr.GetTable<ItemTable>().GetShown(_id);
        if (CfgData != null)
            Icon = string.IsNullOrEmpty(CfgData.Icon) ? ItemIcon.Default : CfgData.Icon;
    }

    public int GetBagCount() => ServerDataMgr.Instance.GetItemInfoNum(Id);

    /// <summary>The name in the colour of the item's quality.</summary>
    public string GetColorDisplayName()
    {
        var color = CfgData?.Quality switch
        {
            null or 1 => "717171",
            2 => "ffffff",
            3 => "30d78b",
            4 => "4f8dc1",
            5 => "954fc1",
            _ => "fba846",
        };
        return $"[{color}]{displayName}[-]";
    }
}
