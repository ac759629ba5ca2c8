/// <summary>
/// One paid pack in full: its gold, purchases left, discount, prices, the end of its offer and all that it holds. A
/// second fill starts from an empty list and one countdown.
/// </summary>
public class RechargeGiftDetailWindow : UIFullScreen
{
    /// <summary>
    /// The grid that AddEntry fills and ReleaseToPool empties; both must name the same node, or old
    /// cells would stay under a new pack.
    /// </summary>
    const string Grid = "ScrollView/Grid";
    const string Available = "Info/AvailableLbl";

    /// <summary>
    /// Set before the pack is looked up; the purchase button sends it and UpdateBuyNum compares
    /// against it.
    /// </summary>
    public int giftID { get; private set; }

    /// <summary>
    /// The window's own copy of the purchases left, read from the data center at each fill and
    /// written back after each purchase.
    /// </summary>
    public int curCanBuyNum { get; private set; }

    PackCountdown countdown => field ??= new(UpdateTimeRemain);

    public void InitWindow(int id)
    {
        // The old countdown and cells go before the lookup that may return early, so an id without
        // a pack leaves no earlier cells and no running timer.
        ActiveTimer(false);
        ReleaseToPool();
        giftID = id;
        var store = RechargeGiftDataCenter.Instance;
        curCanBuyNum = store.GetCurBuyNum(id);
        if (store.GetGiftItemDataByID(id) is not { } pack)
            return;
        var row = pack.rechargeGiftPB;
        ShowAvailable();
        Trans["Banner/GoldLbl"].text = "+" + DataUtil.NumberFormat(row.GetGold);
        Trans["Bottom/PurchaseBtn/CurrentPrice"].text = UIUtil.GetBoldBBCodeString(
            RechargeGiftTexts.Price(row.CurrentPrice)
        );
        Trans["Bottom/PurchaseBtn/OriginalPrice"].text = UIUtil.GetBoldBBCodeString(
            RechargeGiftTexts.Price(row.OriginalPrice)
        );
        RechargeGiftTexts.ShowDiscount(Trans, row, "Banner/Discount");
        // Entries are parted by "|", so "101,5|102,1" makes two cells. The layout and the
        // countdown below are reached only when each entry has got its cell.
        foreach (var entry in row.GiftReward.Split('|', StringSplitOptions.RemoveEmptyEntries))
            if (!AddEntry(entry))
                return;
        // The cells take their places first, so that the scroll view resets against the finished
        // grid.
        Trans[Grid].grid.Reposition();
        Trans["ScrollView"].scrollView.ResetPosition();
        countdown.Start(id, pack.giftItem);
    }

    public void OnPurchaseBtnClick() =>
        AppFacade.Instance.SendNotification(NotifyPublic.CLICK_RECHARGE_GIFT_PURCHASE, giftID);

    /// <summary>
    /// Answers the broadcast that the proxy sends with the id of the last pack asked for. A pack
    /// row lowers its own copy in the same way, so when both start from 3 both store 2, and the
    /// purchase is not counted twice.
    /// </summary>
    public void UpdateBuyNum(int id)
    {
        if (id != giftID)
            return;
        curCanBuyNum--;
        RechargeGiftDataCenter.Instance.UpdateCurBuyNum(id, curCanBuyNum);
        if (curCanBuyNum > 0)
        {
            ShowAvailable();
            return;
        }
        // The last purchase closes the view, drops the pack from the data center, then sends the
        // notification on which RechargeGiftMediator asks the server for a new list.
        OnBackBtnClick();
        RechargeGiftDataCenter.Instance.RemoveData(id);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_CHILD_GIFT);
    }

    public void ActiveTimer(bool flag) => countdown.Run(flag);

    public void UpdateTimeRemain(int remainTime) =>
        Trans["Info/TimeLbl"].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(remainTime));

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);

    protected override void OnInit() => SetTitleName("Top/NameLabel", UITitle.RechargeGiftDetailWindowTitle);

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Bottom/PurchaseBtn"].onClick = OnPurchaseBtnClick;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Paired with the removal in OnDisabled: a listener left behind would go on lowering the
        // count of a window that is not in view.
        GlobalEventMgr.AddListener<int>(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, UpdateBuyNum);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, UpdateBuyNum);
        ActiveTimer(false);
        base.OnDisabled();
    }

    protected override void OnPreClose()
    {
        ReleaseToPool();
        Broadcast(PreClose);
    }

    void ShowAvailable() => Trans[Available].text = UIUtil.Format(UIUtil.XLAT("Purchase", isBold: true), curCanBuyNum);

    /// <summary>An entry whose item is unknown ends the filling, and stays empty.</summary>
    bool AddEntry(string entry)
    {
        if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.ItemDetail) is not { } node)
            return false;
        // Attached before the item is looked up, so even the cell of an unknown item hangs under
        // the grid that ReleaseToPool empties.
        ComUtil.AttachIdentity(Trans[Grid], node);
        if (RechargeGiftTexts.ItemOf(entry) is not { } item)
            return false;
        var cell = new UITransContainer(node);
        cell["icon"].spriteName = ItemIcon.Of(item.row.Icon);
        cell["desLbl"].text = UIUtil.XLAT(item.row.Name);
        // The count is text taken from the entry as it stands: "101,5" shows "X5", and "101"
        // without a count shows just "X".
        cell["countLbl"].text = "X" + item.count;
        return true;
    }
}
