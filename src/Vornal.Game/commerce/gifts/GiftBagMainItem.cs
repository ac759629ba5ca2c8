using Vornal.PB.Table;

/// <summary>
/// A card of the gift centre. The online gift's button counts down and draws it once ready; every other gift's opens
/// that gift's window.
/// </summary>
public class GiftBagMainItem : LoopItem
{
    const string GetBtn = "getBtn";
    const string GetLbl = "getBtn/getLbl";
    const string DrawIcon = "getBtn/drawIconSpr";
    const string Badge = "msgSpr";

    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    /// <summary>A copy of the gift that the card shows; all zero until it is filled.</summary>
    public GiftBagCondition giftBagInfo { get; private set; }

    bool is_start = true;
    TimeInfo onLineTimeInfo = new();
    bool is_time_end,
        is_time_start;
    bool isFollowing;

    bool IsOnLineGift => giftBagInfo.GiftId == (int)GiftBagType.OnLineGift;

    /// <summary>The picture of each gift.</summary>
    static string IconOf(int giftId) =>
        (GiftBagType)giftId switch
        {
            GiftBagType.OnLineGift => "gift-online",
            GiftBagType.NewPlayerGift => "gift-newcomer",
            GiftBagType.SignInGift => "gift-sign-in",
            _ => "gift-month-card",
        };

    public override void InitView(int index)
    {
        is_start = false;
        if (index - 1 < Gifts.giftInfo.Count)
            giftBagInfo = Gifts.giftInfo.GetAt(index - 1).Value;
        if (TableDataMgr.GetTable<GiftGradeTable>().GetData(giftBagInfo.GiftId) is not { } row)
            return;
        Trans["iconFrameSpr/icon"].spriteName = IconOf(row.ID);
        Trans["nameLbl"].text = UIUtil.XLAT(row.Name, isBold: true);
        Trans["militaryNameLbl"].text = UIUtil.XLAT(row.Note);
        Trans[Badge].activeSelf = row.Title != 0;
        if (row.Title != 0)
        {
            Trans[$"{Badge}/msgLbl"].text = UIUtil.Format("{0}{1}", row.Title, "%");
            Trans[$"{Badge}/rebateLbl"].text = UIUtil.XLAT("Rebate", isUpper: true);
        }

        // A card that showed the online gift before takes taps again for another.
        StopFollowing();
        UIUtil.SetBtnGray(Trans[GetBtn], false);
        UpdateDrawIcon();
        if (IsOnLineGift)
            FollowTimer();
        else
            Trans[GetLbl].text = UIUtil.XLAT("Go", isBold: true);
    }

    /// <summary>
    /// The red dot follows the draw list. The online gift can be drawn while it is listed: the draw's answer takes it
    /// off, and the end of its countdown puts it on.
    /// </summary>
    public void UpdateDrawIcon()
    {
        var listed = Gifts.IsDrawGift(giftBagInfo.GiftId);
        Trans[DrawIcon].activeSelf = listed;
        if (IsOnLineGift)
            UIUtil.SetBtnGray(Trans[GetBtn], !listed);
    }

    protected override void OnInitEvent()
    {
        Trans[GetBtn].onClick = OnGetBtn;
        Trans.Root.onClick = MyClickFunction;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!is_start)
        {
            UpdateDrawIcon();
            if (IsOnLineGift)
                FollowTimer();
        }
        GlobalEventMgr.AddListener(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON, UpdateDrawIcon);
    }

    protected override void OnDisabled()
    {
        StopFollowing();
        GlobalEventMgr.RemoveListener(GiftBagNotifyPublic.UPDATE_DRAW_GIFT_ICON, UpdateDrawIcon);
        base.OnDisabled();
    }

    void OnGetBtn()
    {
        if (IsOnLineGift)
            GiftBagProxy.Instance.SendOnlineGiftDrawReq();
        else if (Gifts.giftInfo.TryGetValue(giftBagInfo.GiftId, out var gift))
            AppFacade.Instance.SendNotification(gift.GotoWndPath);
    }

    void MyClickFunction()
    {
        if (Gifts.giftInfo.TryGetValue(giftBagInfo.GiftId, out var gift))
            AppFacade.Instance.SendNotification(gift.GotoWndPath);
    }

    void FollowTimer()
    {
        (is_time_end, is_time_start) = (false, false);
        onLineTimeInfo = Gifts.onLineTimeInfo;
        if (isFollowing)
            return;
        isFollowing = true;
        TimeDataMgr.Instance.OnTimerEvent += OnLineTime;
        OnLineTime(TimeDataMgr.Instance.GetProgress);
    }

    void StopFollowing()
    {
        if (!isFollowing)
            return;
        isFollowing = false;
        TimeDataMgr.Instance.OnTimerEvent -= OnLineTime;
    }

    void OnLineTime(TimeDataMgr.TimerProgress func)
    {
        var time = onLineTimeInfo;
        func(ref time);
        if (!time.IsTimeEnd)
        {
            // A countdown that starts again leaves the button to the draw list, as a fill does: a gift whose countdown
            // ended while the main screen lay hidden was never listed, and its button stayed live through the next.
            if (!is_time_start)
            {
                (is_time_start, is_time_end) = (true, false);
                UpdateDrawIcon();
            }
            Trans[GetLbl].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(time.RemainTime));
        }
        else if (!is_time_end)
        {
            (is_time_end, is_time_start) = (true, false);
            Trans[GetLbl].text = UIUtil.XLAT("Receive", isBold: true);
            UIUtil.SetBtnGray(Trans[GetBtn], false);
        }
    }
}
