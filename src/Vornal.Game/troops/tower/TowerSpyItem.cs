/*
 * Shows a warning as a row with a name, a place, the kind of march and a progress bar that runs
 * with the game timer. RefreshView wipes the row, fills in what the watchtower's level allows and
 * last starts the countdown. While the row is enabled, OnTimer advances the stored TimeInfo with
 * each timer event and redraws the time and the bar. A press on the button sends out the current
 * warning, and a press on the place hands its position to the map.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One warning: who comes, what for, and how soon. It also heads the detail windows.</summary>
public class TowerSpyItem : FindNoder
{
    const string Bar = "progress";
    const string TimeLabel = Bar + "/timeLabel";
    const string BarFill = Bar + "/foreground";
    const string NameLabel = "nameLabel";
    const string PosLabel = "posLabel";
    const string KindLabel = "actionTypeLabel";
    const string SeeBtn = "seeBtn";

    TimeInfo timeInfo = new();
    /// <summary>
    /// Gates OnTimer: while it is false, a tick leaves the label and the bar alone, so it cannot
    /// overwrite the arrival text.
    /// </summary>
    bool canShowTime;
    WarnPlayer? curData;
    Position? posData;

    /// <param name="showBtn">True in the list, which shows the destination; a head row shows the start.</param>
    public void RefreshView(WarnPlayer? data, bool showBtn)
    {
        // Null leaves the row as it is, whereas a level without a table row leaves it blank,
        // because Reset has run by then.
        if (data == null)
            return;
        Reset();
        if (TableDataMgr.GetTable<WarningItemTable>().GetData(data.recon_lv) is not { } level)
            return;

        curData = data;
        Trans[SeeBtn].activeSelf = showBtn;
        ShowPlace(showBtn ? data.dest_pos : data.pos, showBtn ? "Destination coordinate" : "Starting coordinate");
        // The tagged name is escaped as a whole, so that its brackets show as text and do not act
        // as markup.
        var name = Markup.Escape(DataUtil.SquareTaggedName(data.gname, data.name));
        Trans[NameLabel].text = level.PlayerLv > 0 ? name + UIUtil.Format("  Lv:{0}", data.lv) : name;
        var action = (MarchActionType)data.purpose;
        SetActionTypeLabel(action);
        SetProgressColor(action);
        SetSeeBtn(action);
        // Counting down takes an id other than 0, a level whose Countdown is above 0, and progress
        // in the data. If one is lacking, the row shows the Troops_Arrive text over an empty bar.
        StartCountdown(data.id != 0 && level.Countdown > 0 ? data.progress : null);
    }

    protected override void OnInit() => Trans[SeeBtn].text = UIUtil.XLAT("Check");

    protected override void OnInitEvent()
    {
        Trans[PosLabel].onClick = OnPosLabelClick;
        // The lambda reads curData at the press, so one handler serves whichever warning the row
        // holds by then.
        Trans[SeeBtn].onClick = () => AppFacade.Instance.SendNotification(NotifyPublic.TOWER_SPY_ITEM_CLICK, curData);
    }

    /// <summary>
    /// Paired with OnDisabled, so that a disabled row gets no ticks and is not kept alive by the
    /// timer's event.
    /// </summary>
    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    /// <summary>Rows come from a pool, and must show nothing of their last warning.</summary>
    void Reset()
    {
        (curData, posData, canShowTime) = (null, null, false);
        Trans[NameLabel].text = Trans[PosLabel].text = Trans[KindLabel].text = Trans[TimeLabel].text = "";
        Trans[Bar].progressBarValue = 0;
        Trans[SeeBtn].activeSelf = false;
    }

    void ShowPlace(Position? place, string key)
    {
        posData = place;
        if (place != null)
            Trans[PosLabel].text = UIUtil.Format(
                "{0}: [30d78b]{1}[-]",
                UIUtil.XLAT(key),
                DataUtil.TilePlace(place.x, place.y)
            );
    }

    void SetActionTypeLabel(MarchActionType action) =>
        Trans[KindLabel].text = action switch
        {
            MarchActionType.Attack => UIUtil.XLAT("Button5"),
            MarchActionType.Recon => UIUtil.XLAT("Button4"),
            MarchActionType.LaunchRallyAttack => UIUtil.XLAT("Button6"),
            MarchActionType.PartakeRallyAttack => UIUtil.XLAT("Jijiezhong"),
            MarchActionType.Reinforce => UIUtil.XLAT("Button21"),
            MarchActionType.Trade => UIUtil.XLAT("Button7"),
            _ => "",
        };

    void SetProgressColor(MarchActionType action) =>
        Trans[BarFill].spriteName = action switch
        {
            MarchActionType.Reinforce => "TY_Bluejindutiao02",
            MarchActionType.Trade => "TY_Greenjindutiao01",
            _ => "TY_Redjindutiao01",
        };

    /// <summary>
    /// Grays the button for two kinds of march that TowerSpyMediator answers with no detail window.
    /// </summary>
    void SetSeeBtn(MarchActionType action) =>
        UIUtil.SetBtnGray(Trans[SeeBtn], action is MarchActionType.Recon or MarchActionType.PartakeRallyAttack);

    void StartCountdown(Progress? progress)
    {
        canShowTime = progress != null;
        if (progress == null)
        {
            Trans[TimeLabel].text = UIUtil.XLAT("Troops_Arrive");
            return;
        }
        timeInfo = new TimeInfo(progress);
        // Draws the first value now, or the row would stay without a time until the next tick.
        OnTimer(TimeDataMgr.Instance.GetProgress);
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        if (!canShowTime)
            return;
        func(ref timeInfo);
        // Once the time has ended, the row is pinned to 0 seconds and a full bar, whatever the
        // record holds.
        var secondsLeft = timeInfo.IsTimeEnd ? 0 : timeInfo.RemainTime;
        Trans[TimeLabel].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(secondsLeft));
        Trans[Bar].progressBarValue = timeInfo.IsTimeEnd ? 1 : timeInfo.TimeProgress;
    }

    void OnPosLabelClick() => MapMarkMgr.Instance.OnPosLabelEVent(posData);
}
