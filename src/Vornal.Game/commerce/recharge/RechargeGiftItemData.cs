using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A paid pack on offer, with its row.</summary>
public class RechargeGiftItemData
{
    public required GiftItem giftItem { get; set; }
    public required RechargeGiftPB rechargeGiftPB { get; init; }
}
