using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The month card: its daily reward, its value, and one button that buys the card, draws today's reward, or counts down
/// to the next draw.
/// </summary>
public class MonthCardWindow : UIFullScreen
{
    public const string InputBtn = "input_btn";
    public const int MonthCardId = 1;

    const string Button = "bgTex/Bottom/inputBtn";
    const string ButtonLabel = "bgTex/Bottom/inputBtn/inputLbl";
    const string SecondLine = "bgTex/Bottom/inputBtn/remainTimeLbl";
    const string RemainDays = "bgTex/goodsBgSpr/remainDayLbl";

    static readonly string[] MonthCardItems =
    [
        "bgTex/goodsBgSpr/Grid/MonthCardItem",
        "bgTex/goodsBgSpr/Grid/MonthCardItem1",
        "bgTex/goodsBgSpr/Grid/MonthCardItem2",
        "bgTex/goodsBgSpr/Grid/MonthCardItem3",
        "bgTex/goodsBgSpr/Grid/MonthCardItem4",
        "bgTex/goodsBgSpr/Grid/MonthCardItem5",
    ];

    /// <summary>The card's row, or null.</summary>
    public MonthCardPB? MonthCardInfo { get; private set; }

    /// <summary>The gift centre's own record of the card, which it changes in place.</summary>
    MonthCardPush? monthCardInfo;

    /// <summary>The ticks since the countdown started; 0 when it is not running.</summary>
    int unclaimed;

    bool isTimer;

    /// <summary>The new day: the card is read again and the button drawn afresh, since the day may have ended it.</summary>
    public void UpdateView()
    {
        monthCardInfo = GiftBagDataMgr.Instance.monthCardInfo;
        UpdateInputBtn();
    }

    public void UpdateInputBtn()
    {
        if (monthCardInfo == null)
            return;
        if (monthCardInfo.isBuy != 1)
            BuyInputBtn();
        else if (monthCardInfo.isDraw != 1)
            DrawInputBtn(1);
        else
            StartTimer();
    }

    protected override void OnInit()
    {
        SetTitleName("bgTex/Top/NameLabel", "yueka");
        Trans["bgTex/goodsBgSpr/RewardTitleSpr/RewardTitleLbl"].text = UIUtil.XLAT(
            "MonthCardReward",
            isBold: true,
            isUpper: true
        );
        MonthCardInfo = TableDataMgr.GetTable<MonthCardTable>().GetData(MonthCardId);
        monthCardInfo = GiftBagDataMgr.Instance.monthCardInfo;
        if (MonthCardInfo != null)
            Trans["bgTex/logoSpr/hintSpr/hintLbl"].text = UIUtil.Format("{0}{1}", MonthCardInfo.Title, "%");
        Trans["bgTex/logoSpr/hintSpr/rebateLbl"].text = UIUtil.XLAT("Rebate", isUpper: true);
        UpdateInputBtn();
        UpdateAwardItem();
    }

    protected override void OnInitEvent()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        Trans[Button].onClick = () => Broadcast(InputBtn);
    }

    protected override void OnPreClose()
    {
        StopTimer();
        Broadcast(PreClose);
    }

    void BuyInputBtn()
    {
        StopTimer();
        Trans[RemainDays].text = "";
        if (MonthCardInfo != null)
            Trans[ButtonLabel].text = UIUtil.Format(
                "[b]{0} {1}[-]",
                RechargeGiftTexts.Price(MonthCardInfo.Pic),
                UIUtil.XLAT("Mall", isBold: true, isUpper: true)
            );
        Trans[SecondLine].text = "";
        UIUtil.SetBtnGray(Trans[Button], false);
        PaintButton(paid: true);
    }

    void DrawInputBtn(int index)
    {
        if (index == 2)
            StopTimer();
        ShowRemainingDays();
        Trans[ButtonLabel].text = UIUtil.XLAT("Receive", isBold: true, isUpper: true);
        Trans[SecondLine].text = "";
        UIUtil.SetBtnGray(Trans[Button], false);
        PaintButton(paid: false);
    }

    /// <summary>The purchase on the gold of what is paid for, the free day's draw on the green that confirms.</summary>
    void PaintButton(bool paid) => GoldPrice.Dress(Trans[Button], spendsGold: paid);

    void ShowRemainingDays()
    {
        if (monthCardInfo != null)
            Trans[RemainDays].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("RemainingTime"),
                monthCardInfo.remainingDays
            );
    }

    void DrawOkInputBtn(int residueTime)
    {
        Trans[SecondLine].text = UIUtil.Format(
            "[b]{0}\n{1}[-]",
            UIUtil.XLAT("NextTime", isBold: true, isUpper: true),
            DataUtil.SecondsFormat(residueTime)
        );
        if (unclaimed != 1)
            return;
        ShowRemainingDays();
        Trans[ButtonLabel].text = "";
        UIUtil.SetBtnGray(Trans[Button], true);
    }

    /// <summary>One subscription at most, however often the button is drawn.</summary>
    void StartTimer()
    {
        unclaimed = 0;
        if (!isTimer)
        {
            isTimer = true;
            TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        }
        OnTimer(TimeDataMgr.Instance.GetProgress);
    }

    void StopTimer()
    {
        unclaimed = 0;
        if (!isTimer)
            return;
        isTimer = false;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        if (monthCardInfo == null)
            return;
        var now = TimeDataMgr.Instance.ServerTime;
        if (now < monthCardInfo.nextTime)
        {
            unclaimed++;
            DrawOkInputBtn(monthCardInfo.nextTime - now);
        }
        else
            DrawInputBtn(2);
    }

    /// <summary>At most six rewards; the other slots are hidden.</summary>
    void UpdateAwardItem()
    {
        if (MonthCardInfo == null)
            return;
        OnLineAwardItem.Fill(Trans, MonthCardItems, MonthCardInfo.Reward.Kv);
    }
}
