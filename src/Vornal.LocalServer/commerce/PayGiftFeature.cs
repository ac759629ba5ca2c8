namespace Vornal.LocalServer;

/// <summary>
/// Paid packs and gold packs. No money is taken here, so none is offered: the pack list is empty and a purchase is
/// refused; gold comes from the game itself.
/// </summary>
public sealed class PayGiftFeature : Feature
{
    protected internal override void Register()
    {
        Answer<PayGiftListReq, PayGiftListResp>((_, _) => new());
        Answer<BuyPayGiftReq, BuyPayGiftResp>((_, _) => throw new Refusal(GiftError.NotOffered));
        Answer<RechargeGoldItemListReq, RechargeGoldItemListResp>((_, _) => GoldPacks());
        Answer<BuyRechargeGoldItemReq, BuyRechargeGoldItemResp>((_, _) => throw new Refusal(GiftError.GoldNotSold));
    }

    /// <summary>Every gold pack, none bought yet.</summary>
    RechargeGoldItemListResp GoldPacks()
    {
        var reply = new RechargeGoldItemListResp();
        reply.gold_items.AddRange(Tables.All<RechargeRewardPB>().Select(row => new GoldItems { id = row.ID }));
        return reply;
    }
}
