/*
 * Hosts the three tabs of the gold activity and its countdown. The mediator calls the update
 * methods when answers arrive, and each one passes the call to the container of its tab. Taps on
 * the ranking tabs send the requests, with a flag per tab to stop repeats. The countdown takes its
 * start and length once from UpdateItem and is redrawn by the shared timer until the window
 * closes.
 */
using Vornal.PB.Table;

/// <summary>
/// The gold activity: the points tab, the personal and the alliance ranking, and the time left. The layout's toggles
/// switch the tabs; each ranking is asked for at the first tap on its tab of an opening.
/// </summary>
public class GoldActivityWindow : UIFullScreen
{
    /// <summary>
    /// Set once the ranking has been asked for in this opening, and cleared in OnPreClose so that
    /// the next opening asks again.
    /// </summary>
    bool dicidualRank;
    bool allianceRank;
    readonly TimeInfo activityTimeInfo = new();

    /// <summary>
    /// Looked up at each use; if the component is not there, the result is null and the update
    /// calls do nothing.
    /// </summary>
    GoldActivityContainer? Points => Trans["bgTex/toggle/Container"].GetComponent<GoldActivityContainer>();

    GoldActivityContainer1? Individual => Trans["bgTex/toggle/Container1"].GetComponent<GoldActivityContainer1>();

    GoldActivityContainer2? Alliance => Trans["bgTex/toggle/Container2"].GetComponent<GoldActivityContainer2>();

    public void UpdateGoldActivityContainer() => Points?.UpdateView();

    public void UpdateBoxState() => Points?.UpdateBox();

    public void IntegralRank(int count) => Individual?.Refresh(count);

    public void UnionIntegralRank(int count) => Alliance?.Refresh(count);

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/bodyContainer/indicidualRankBtn"].onClick = OnDicidualRankBtn;
        Trans["bgTex/bodyContainer/allianceRankBtn"].onClick = OnAllianceRankBtn;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("bgTex/Top/NameLabel", "GoldActivity");
        Trans["bgTex/bodyContainer/myIntegralBtn/myIntegralLbl"].text = UIUtil.XLAT("My Integral", true, true);
        Trans["bgTex/bodyContainer/indicidualRankBtn/indicidualRankLbl"].text = UIUtil.XLAT(
            "Individual Ranking",
            true,
            true
        );
        Trans["bgTex/bodyContainer/allianceRankBtn/allianceRankLbl"].text = UIUtil.XLAT("Alliance Ranking", true, true);
        Trans["bgTex/bottom/hintLbl"].text = UIUtil.XLAT("GoldActivity_Txt01");
        UpdateItem();
        // Subscribed after UpdateItem, so that the first tick finds the start and the length
        // filled in. OnPreClose removes it.
        TimeDataMgr.Instance.OnTimerEvent += OnLineTime;
    }

    void UpdateItem()
    {
        var activity = ActivityDataMgr.Instance.StartActivitList.Find(info =>
            info.activity_id == (int)ActivityType.GoldActivity
        );
        // Without a started gold activity the time info keeps the values it had.
        if (activity == null)
            return;
        activityTimeInfo.StartTime = activity.satrt_time;
        // Hours become seconds, plus one: 24 hours give 3600 * 24 + 1 = 86401. Without a table row
        // the total stays as it was.
        if (TableDataMgr.GetTable<ActivityDataTable>().GetDataById(activity.activity_id) is { } row)
            activityTimeInfo.TotalTime = 3600 * ActivityItem.HoursOf(row) + 1;
    }

    void OnLineTime(TimeDataMgr.TimerProgress func)
    {
        // A readonly field cannot be passed by ref here, so a local holds the reference. The
        // timer's callback works on it, and the label is then drawn from the same local.
        var info = activityTimeInfo;
        func(ref info);
        Trans["bgTex/bottom/remainTimeLbl"].text = info.IsTimeEnd
            ? UIUtil.XLAT("GoldActivity_Txt02")
            : DataUtil.SecondsFormat(info.RemainTime);
    }

    void OnDicidualRankBtn()
    {
        if (dicidualRank)
            return;
        // Set when the request is sent, not when the answer comes, so quick repeated taps send one
        // request.
        dicidualRank = true;
        ActivityCneterProxy.Instance.SendGoldIntegralRankReq();
    }

    void OnAllianceRankBtn()
    {
        if (allianceRank)
            return;
        allianceRank = true;
        ActivityCneterProxy.Instance.SendGoldUnionRankReq();
    }

    protected override void OnPreClose()
    {
        // Has to match the subscription in OnFirstFrame; otherwise the timer would go on calling a
        // closed window.
        TimeDataMgr.Instance.OnTimerEvent -= OnLineTime;
        (dicidualRank, allianceRank) = (false, false);
        Broadcast(PreClose);
    }
}
