using Vornal.PB.Table;

/// <summary>
/// One alliance gift: its kind, the shares taken, and the time left, which counts down until the gift ends and leaves
/// the store. Its button claims a share, or looks at who took which.
/// </summary>
public class UnionGiftItems : UIBase
{
    const string giftNameLbl = "giftNameLbl";
    const string giftSpr = "giftBG/giftSpr";
    const string receivedNumLbl = "receivedNumLbl";
    const string timeRemainLbl = "timeRemainLbl";
    const string receiveRewardBtn = "receiveRewardBtn";
    const string receiveRewardLbl = "receiveRewardBtn/receiveRewardLbl";
    const string ReceivedSpr = "giftBG/ReceivedSpr";
    const string ReceivedLabel = "giftBG/ReceivedSpr/ReceivedLabel";

    UnionGiftItemData? giftItemData;
    TimeInfo timeInfo = new();

    public UnionGiftState giftItemState { get; private set; }
    public int GiftID { get; private set; }
    public int PalyerID { get; private set; }
    public int UniqueID { get; private set; }

    public void InitItem(UnionGiftItemData data)
    {
        giftItemData = data;
        var (gift, row) = (data.unionGiftItem, data.unionGiftPB);
        (GiftID, PalyerID, UniqueID) = (row.ID, gift.player_id, gift.unique_id);
        ShowState(gift.received_state || gift.received_player_num >= row.Num);
        Trans[giftNameLbl].text = UIUtil.XLAT(row.GiftName, isBold: true);
        ShowShares(gift.received_player_num, row);
        Trans[ReceivedLabel].text = UIUtil.XLAT("HBenReceived");
        timeInfo = new TimeInfo { StartTime = gift.open_time, TotalTime = gift.end_time - gift.open_time };
        TimeDataMgr.Instance.GetProgress(timeInfo);
    }

    protected override void OnInit() => Trans[receiveRewardBtn].onClick = OnButton;

    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    /// <summary>An ended gift keeps its last time on the row, and leaves the store.</summary>
    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        if (giftItemData == null)
            return;
        func(ref timeInfo);
        if (timeInfo.IsTimeEnd)
        {
            TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
            UnionGiftDataCenter.Instance.DeleteUnionGiftDicData(UniqueID);
            return;
        }
        Trans[timeRemainLbl].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
    }

    /// <summary>A claim shows its share at once; the list that follows redraws the row.</summary>
    void OnButton()
    {
        if (giftItemState == UnionGiftState.Check)
            AppFacade.Instance.SendNotification(NotifyPublic.CLICK_CHECK_UNION_GIFT_BTN, UniqueID);
        else if (giftItemState == UnionGiftState.Receive && giftItemData != null)
        {
            ShowShares(giftItemData.unionGiftItem.received_player_num + 1, giftItemData.unionGiftPB);
            giftItemState = UnionGiftState.Check;
            AppFacade.Instance.SendNotification(NotifyPublic.CLICK_RECEICE_REWARD_BTN, UniqueID);
            UnionGiftProxy.Instance.SendQueryUnionGiftListReq();
        }
    }

    void ShowState(bool isChecked)
    {
        giftItemState = isChecked ? UnionGiftState.Check : UnionGiftState.Receive;
        Trans[ReceivedSpr].activeSelf = isChecked;
        Trans[giftSpr].color = isChecked ? Color.Black : Color.White;
        Trans[receiveRewardBtn].spriteName = isChecked ? "TY_BlueButton1" : "TY_GreenButton1";
        Trans[receiveRewardLbl].text = UIUtil.XLAT(isChecked ? "Look" : "Received", isBold: true, isUpper: true);
    }

    /// <summary>Written with a text of its own, which puts a blank between the count and the word where the language does.</summary>
    void ShowShares(int taken, UnionGiftPB row) =>
        Trans[receivedNumLbl].text = UnionGiftWindow.SharesTaken(taken, row.Num);
}
