using Vornal.PB.Table;

/// <summary>One offer of quick buy-and-use.</summary>
public class QuickBuyUseVO(ResSupplyItemVO pack)
{
    /// <summary>The record that it was made from, which carries the price.</summary>
    public ResSupplyItemVO resSupplyItemVO { get; } = pack;
    public ItemPB ItemInfo => resSupplyItemVO.ItemInfo;
    public string desc => UIUtil.XLAT(ItemInfo.Txt);

    /// <summary>How many the player holds.</summary>
    public int quantity { get; private set; } = pack.ItemNum;
    public int Sold { get; init; }

    /// <summary>1 offers "buy", 2 "buy and use".</summary>
    public int PurchaseType { get; init; }

    public QuickBuyUseVO AssignWithOwnItem(QuickBuyUseVO vo)
    {
        quantity = vo.quantity;
        return this;
    }
}
