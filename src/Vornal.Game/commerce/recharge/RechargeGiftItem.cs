/*
 * Fills one pooled row from a pack's table row and its server item, then keeps the count and the
 * time current. InitItem undoes the previous fill through ReleaseToPool, starts the countdown,
 * joins the purchase broadcast and writes the labels; closing the row releases it again. The
 * buttons only send the pack's id as a notification, and the result of a purchase returns as a
 * broadcast to UpdateBuyNum. That method writes the new count to the shared data center, which the
 * detail window also reads.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// A paid pack in the recharge window: its prices, up to three of its contents, the purchases left and the countdown
/// to the end of its offer. It hears its own purchases and the timer only while it is filled.
/// </summary>
public class RechargeGiftItem : UIBase, IPoolRelease
{
    /// <summary>
    /// Must match the length of the three path arrays below, which ShowContents indexes up to this
    /// number.
    /// </summary>
    public const int Slots = 3;
    const string TimeLabel = "TimeLbl";
    const string Available = "AvailableLbl";

    static readonly string[] sprStr = ["Slot1/Icon", "Slot2/Icon", "Slot3/Icon"];
    static readonly string[] desLblStr = ["Slot1/Name", "Slot2/Name", "Slot3/Name"];
    static readonly string[] countLblStr = ["Slot1/Count", "Slot2/Count", "Slot3/Count"];

    public int ID { get; private set; }

    public RechargeGiftItemData? giftItemData { get; private set; }

    public int curCanBuyNum { get; private set; }

    PackCountdown countdown => field ??= new(UpdateTimeRemain);
    /// <summary>
    /// True from the moment InitItem adds the purchase listener until ReleaseToPool removes it, so
    /// repeated releases remove it once.
    /// </summary>
    bool isListening;

    public void InitItem(RechargeGiftItemData? giftItem)
    {
        // Comes before the null check, so a row given no pack is still stopped and detached from
        // its previous one.
        ReleaseToPool();
        if (giftItem == null)
            return;
        (giftItemData, ID) = (giftItem, giftItem.rechargeGiftPB.ID);
        var (server, row) = (giftItem.giftItem, giftItem.rechargeGiftPB);
        countdown.Start(ID, server);
        // ID is already set here; UpdateBuyNum needs it to tell this row's purchases from those of
        // other packs.
        GlobalEventMgr.AddListener<int>(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, UpdateBuyNum);
        isListening = true;

        curCanBuyNum = RechargeGiftDataCenter.Instance.GetCurBuyNum(ID);
        ShowAvailable();
        Trans["TitleLbl"].text = UIUtil.XLAT(row.GiftName, isBold: true);
        RechargeGiftTexts.ShowDiscount(Trans, row);
        Trans["DetailBtn/Label"].text = UIUtil.XLAT("libao001");
        Trans["GoldLbl"].text = "+" + DataUtil.NumberFormat(row.GetGold);
        Trans["ValueLbl"].text = UIUtil.Format(
            UIUtil.XLAT("ValueReward", isBold: true),
            DataUtil.NumberFormat(row.ValueGold)
        );
        Trans["NoteLbl"].text = row.GiftNote;
        Trans["PurchaseBtn/OriginalPrice"].text = RechargeGiftTexts.Price(row.OriginalPrice);
        Trans["PurchaseBtn/CurrentPrice"].text = RechargeGiftTexts.Price(row.CurrentPrice);
        ShowContents(row.RewardShow);
    }

    /// <summary>Stops the countdown and the purchases' listener, as the row goes back to the pool or is filled again.</summary>
    public void ReleaseToPool()
    {
        // Runs on each call, filled or not; only the removal of the listener depends on the flag.
        ActiveTimer(false);
        if (!isListening)
            return;
        isListening = false;
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, UpdateBuyNum);
    }

    public void UpdateBuyNum(int id)
    {
        // The broadcast reaches each listening row, and only the one that shows the bought pack
        // goes on. With 3 left it stores and shows 2; with 1 left it reaches 0 and the pack is
        // removed as well.
        if (id != ID)
            return;
        curCanBuyNum--;
        RechargeGiftDataCenter.Instance.UpdateCurBuyNum(ID, curCanBuyNum);
        if (curCanBuyNum <= 0)
        {
            // Removed from the data center at once, without waiting for the fresh list that the
            // notification below makes RechargeGiftMediator request.
            RechargeGiftDataCenter.Instance.RemoveData(id);
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_CHILD_GIFT);
        }
        // Also written at zero, since this method does not take the row itself out of the window.
        ShowAvailable();
    }

    public void ActiveTimer(bool flag) => countdown.Run(flag);

    public void UpdateTimeRemain(int remainTime) =>
        Trans[TimeLabel].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(remainTime));

    /// <summary>Nothing calls it: the time stays in view to the end.</summary>
    public void RevealGetBtnView() => Trans[TimeLabel].activeSelf = false;

    public void OnPurchaseBtnClick() =>
        AppFacade.Instance.SendNotification(NotifyPublic.CLICK_RECHARGE_GIFT_PURCHASE, ID);

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans["PurchaseBtn"].onClick = OnPurchaseBtnClick;
        // ID is read at the click, not when the handler is set, so a reused row sends the pack it
        // holds now.
        Trans["DetailBtn"].onClick = () =>
            AppFacade.Instance.SendNotification(NotifyPublic.CLICK_RECHARGE_GIFT_DETAIL, ID);
    }

    protected override void OnPreClose() => ReleaseToPool();

    void ShowAvailable() => Trans[Available].text = UIUtil.Format(UIUtil.XLAT("Available", isBold: true), curCanBuyNum);

    /// <summary>Up to three entries; one whose item is unknown ends the list there.</summary>
    void ShowContents(string rewardShow)
    {
        // "101,5|102,1" gives two entries: Slot1 and Slot2 are filled and Slot3 is hidden. Entries
        // past the third are not shown.
        var entries = rewardShow.Split('|', StringSplitOptions.RemoveEmptyEntries);
        for (var slot = 0; slot < Slots; slot++)
        {
            var item = slot < entries.Length ? RechargeGiftTexts.ItemOf(entries[slot]) : null;
            // Node names count from 1 while slot counts from 0. Visibility is set both ways on
            // each fill, because a pooled row may still carry the state of an earlier pack.
            Trans[string.Create(CultureInfo.InvariantCulture, $"Slot{slot + 1}")].activeSelf = item != null;
            // Each slot is judged by itself: if the second of three entries has an unknown item,
            // Slot2 is hidden and Slot3 is still filled.
            if (item is not { } shown)
                continue;
            Trans[sprStr[slot]].spriteName = ItemIcon.Of(shown.row.Icon);
            Trans[desLblStr[slot]].text = UIUtil.XLAT(shown.row.Name);
            Trans[countLblStr[slot]].text = shown.count;
        }
    }
}
