using Vornal.PB.Table;

namespace Vornal.Map.UI.MarchSpeedUp;

/// <summary>One item that the speed-up window offers.</summary>
public class MarchSpeedUpItemVO(ItemPB item, int gold)
{
    public ItemPB ItemInfo { get; } = item;

    /// <summary>The price of one.</summary>
    public int Gold { get; } = gold;

    /// <summary>How many the player owns.</summary>
    public int ItemNum { get; set; }
    public bool IsNeedBuy => ItemNum < 1;
    public bool IsAffordable => GoldPrice.CanPay(Gold);
}
