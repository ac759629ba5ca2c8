using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Map.UI;

/// <summary>The item that recalls the followed march, and how the player stood to it when this was made.</summary>
public class MarchRecallBuyData
{
    public MarchRecallBuyData() => GeneData();

    /// <summary>The constant of the args table that names the item.</summary>
    public string ItemName { get; private set; } = "";
    public int ItemId { get; private set; }
    public int ItemCount { get; private set; }
    public int ItemBuyGold { get; private set; }
    public ItemPB? ItemRow { get; private set; }
    public bool IsNeedBuy { get; private set; }

    /// <summary>With the gold that the player has now.</summary>
    public bool IsAffordable => GoldPrice.CanPay(ItemBuyGold);

    void GeneData()
    {
        var isRally = MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO.ActionType == MarchActionType.LaunchRallyAttack;
        ItemName = isRally ? MapArgConst.RallyRecall : MapArgConst.MarchReCall;
        if (TableDataMgr.GetTable<ArgsTable>().GetDataByName(ItemName) is not { } constant)
            Debuger.Log("名称为{0}的参数在参数配置表中不存在", ItemName);
        else if (!StrUtil.TryParseInt(constant.Value, out var id))
            Debuger.LogError("格式转换失败");
        else
            ReadItem(id);
    }

    void ReadItem(int id)
    {
        ItemId = id;
        ItemRow = TableDataMgr.GetTable<ItemTable>().GetData(id);
        if (ItemRow == null || TableDataMgr.GetTable<ShopTable>().GetData(ItemRow.ShopID) is not { } offer)
        {
            Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"ItemPB ID={ItemRow?.ShopID ?? id}Not Find"));
            return;
        }
        ItemCount = ServerDataMgr.Instance.GetItemInfoNum(id);
        IsNeedBuy = ItemCount < 1;
        ItemBuyGold = offer.NeedItem.Count;
    }
}
