/*
 * Binds one gold pack's table row to its cell and sends the pack's id when the buy button is
 * clicked. InitItem has to run first, since it stores the row and id that clicks and updates rely
 * on. While enabled, the cell also listens for purchase updates and then hides its extra gold.
 */
using Vornal.PB.Table;

/// <summary>A gold pack: the gold, its price, and the extra gold shown while the server counts it.</summary>
public class GoldItem : UIBase
{
    public int ID { get; private set; }

    public RechargeRewardPB? rewardData { get; private set; }

    public void InitItem(RechargeRewardPB data)
    {
        (rewardData, ID) = (data, data.ID);
        ShowGoldAndPrice(data);
        Trans["Icon"].spriteName = data.Icon;
        // A count of 0 hides the extra and 1 or more shows it; an id without a count gives -1,
        // which logs an error and hides it too.
        var extra = RechargeGiftDataCenter.Instance.GetGoldItemDataByID(ID) >= 1;
        ShowExtra(extra);
        if (!extra)
            return;
        Trans["ExtraLbl"].text = UIUtil.GetBoldBBCodeString("+" + DataUtil.NumberFormat(data.Extra));
        Trans["ExtraKeyLbl"].text = UIUtil.XLAT(data.Key);
    }

    /// <summary>After its purchase the pack offers no extra gold; the store's count is left as it was.</summary>
    public void UpdateGoldItem(int id)
    {
        // The event carries one pack's id to all listening cells, so the others ignore it, as does
        // a cell not yet filled.
        if (id != ID || rewardData == null)
            return;
        ShowGoldAndPrice(rewardData);
        ShowExtra(false);
    }

    public void OnPurchaseBtnClick() =>
        AppFacade.Instance.SendNotification(NotifyPublic.CLICK_RECHARGE_GOLD_PURCHASE, ID);

    protected override void OnInit() { }

    protected override void OnInitEvent() => Trans["PurchaseBtn"].onClick = OnPurchaseBtnClick;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener<int>(NotifyPublic.UPDATE_GOLD_ITEM_WIN, UpdateGoldItem);
    }

    protected override void OnDisabled()
    {
        // Undoes the subscription made in OnEnabled; a disabled cell misses updates until InitItem
        // fills it again.
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.UPDATE_GOLD_ITEM_WIN, UpdateGoldItem);
        base.OnDisabled();
    }

    void ShowGoldAndPrice(RechargeRewardPB data)
    {
        Trans["GoldLbl"].text = UIUtil.GetBoldBBCodeString(GoldPrice.Plain(data.RewardGold));
        Trans["PurchaseBtn/Price"].text = UIUtil.GetBoldBBCodeString(RechargeGiftTexts.Price(data.Recharge));
    }

    void ShowExtra(bool shown) => Trans["ExtraLbl"].activeSelf = Trans["ExtraKeyLbl"].activeSelf = shown;
}
