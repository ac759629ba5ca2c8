/// <summary>Shows the wall's defence as it burns and mends, with the remedies that its state allows.</summary>
public partial class WallDefendWindow : UIFullScreen
{
    /// <summary>
    /// Stands for a timer that was not started. CleanTimers passes it to Clock.Close like any other
    /// id.
    /// </summary>
    const int NoTimer = -1;

    /// <summary>
    /// Drives Wall.Recover, while m_DefDecTimer drives Wall.Burn. A burning wall can have both
    /// running at once.
    /// </summary>
    int m_DefIncTimer = NoTimer;
    int m_DefDecTimer = NoTimer;
    /// <summary>
    /// Counts down to the next free recovery, and is replaced whenever UpdateFreeRecoveryBtnState
    /// finds that there is still a wait.
    /// </summary>
    int m_RemainingTimer = NoTimer;

    static WallProxy Wall => WallProxy.Instance;
    static TimeMgr Clock => TimeMgr.Instance;

    /// <summary>
    /// The window only announces the tap; what follows is up to the listener.
    /// </summary>
    public override void OnBackBtnClick() => Broadcast(BACK);

    /// <summary>Shows the panel of the wall's state and runs its timers.</summary>
    public void UpdateState()
    {
        // Advance calls this method again on each change of state. Without closing the old timers
        // first, their ids would be overwritten and their callbacks would keep running beside the
        // new ones.
        CleanTimers();
        var state = Wall.CurWallState;
        // The three comparisons exclude one another, so at most one panel shows. For none and
        // no_data, all three stay hidden.
        Trans[BURNING_STATE_CONTAINER].activeSelf = state == WallState.fire;
        Trans[NOT_FULL_STATE_CONTAINDER].activeSelf = state == WallState.normal_not_full;
        Trans[FULL_STATE_CONTAINER].activeSelf = state == WallState.normal_full;
        // Without a record there is nothing to count, so the timers stay stopped until UpdateState
        // is called again.
        if (Wall.CurWallInfo == null)
            return;

        UpdateView();
        // A full wall neither burns nor mends, so it needs its texts drawn once and no timer.
        if (state == WallState.normal_full)
            return;
        UpdateFreeRecoveryBtnState();
        if (state == WallState.fire)
            m_DefDecTimer = Clock.ScheduleUpdate(DefDecTimerCallback, 1);
        // The state is not asked here, so a burning wall recovers as well. The check matters: with
        // NO_RECOVERY as the time per point, Recover would compare the elapsed time with -1 and
        // add a point on every tick.
        if (!WallProxy.IsNoRecovery())
            m_DefIncTimer = Clock.ScheduleUpdate(DefIncTimerCallback, 1);
    }

    protected override void OnInit()
    {
        SetTitleName(TITLE_LABEL, UITitle.Wall);
        Trans[TIP_DESC_LABEL].text = UIUtil.XLAT("DefCityVal", isBold: true);
        Trans[BURNING_DEF_SPEED_DESC_LABEL].text = UIUtil.Format("{0}:", UIUtil.XLAT("WallText1"));
        Trans[BURNING_TIME_DESC_LABEL].text = UIUtil.Format("{0}:", UIUtil.XLAT("BurnTime"));
        // This speed and the prices below are read once here, and the timers do not refresh them.
        Trans[BURNING_DEF_SPEED_LABEL].text = DataUtil.PerHour(WallProxy.GetDefDecSpeedPerHour());
        Trans[BURNING_FIX_LABEL].text = Trans[FIX_LABEL].text = Caption("PromprlyRepair");
        Trans[BURNING_FREE_RECOVERY_LABEL].text = Trans[FREE_RECOVERY_LABEL].text = Caption("FreeRepair");
        Trans[BURNING_OUTFIRE_LABEL].text = Caption("Outfire");
        Trans[MORE_INFO_LABEL].text = UIUtil.XLAT("MoreNew");
        Trans[BURNING_FIX_PRICE_LABEL].text = Trans[FIX_PRICE_LABEL].text =
            $"[B]{DataUtil.NumberFormat(WallProxy.GetFixConGoldCoinNum())}[-]";
        Trans[OUTFIRE_GOLD_COIN_NUM_LABEL].text =
            $"[B]{DataUtil.NumberFormat(WallProxy.GetOutFireConGoldCoinNum())}[-]";
    }

    protected override void OnInitEvent()
    {
        Trans[BACK_BTN].onClick = OnBackBtnClick;
        Trans[CLOSE_BTN].onClick = OnCloseBtnClick;
        Trans[BURNING_FIX_BTN].onClick = () => Broadcast(BURNING_FIX);
        Trans[BURNING_OUTFIRE_BTN].onClick = () => Broadcast(BURNING_OUTFIRE);
        Trans[BURNING_FREE_RECOVERY_BTN].onClick = () => Broadcast(BURNING_FREE_RECOVERY);
        Trans[FREE_RECOVERY_BTN].onClick = () => Broadcast(FREE_RECOVERY);
        Trans[FIX_BTN].onClick = () => Broadcast(FIX);
        Trans[MORE_INFO_BTN].onClick = () => Broadcast(MORE_INFO);
    }

    protected override void OnPreClose()
    {
        // The timers stop before listeners hear of the closing, so that no later tick writes to
        // the labels of a closed window.
        CleanTimers();
        Broadcast(PreClose);
    }

    /// <summary>
    /// One row for each panel. Both panels wait for the same next_free_recovery_time, so they are
    /// switched together, including the one that is hidden.
    /// </summary>
    static readonly (string Caption, string Above, string Time)[] FreeRecoveryLabels =
    [
        (FREE_RECOVERY_LABEL, FREE_RECOVERY_WAITING_LABEL, FREE_RECOVERY_REMAINING_TIME_LABEL),
        (BURNING_FREE_RECOVERY_LABEL, BURNING_FREE_RECOVERY_WAITING_LABEL, BURNING_RECOVERY_REMAINING_TIME_LABEL),
    ];

    static string Caption(string key) => UIUtil.XLAT(key, isBold: true, isUpper: true);

    void UpdateView()
    {
        UpdateDefView();
        UpdateProgress();
        UpdateBurningRemainingTimeLabel();
    }

    /// <summary>
    /// The casts cut off fractions rather than round them, so 2999.9 of 3000 reads as 2999.
    /// </summary>
    void UpdateDefView() =>
        Trans[TIP_LABEL].text =
            $"[B]{DataUtil.NumberFormat((int)Wall.CurDef)}/{DataUtil.NumberFormat((int)Wall.DefTopLimit)}[-]";

    void UpdateProgress()
    {
        // Both values are floats, so 1500 of 3000 gives 0.5, not the 0 of a whole-number division.
        Trans[SLIDER].progressBarValue = Wall.CurDef / Wall.DefTopLimit;
        Trans[FOREGROUND].spriteName = Wall.CurDef < Wall.DefTopLimit ? "TY_Redjindutiao01" : "TY_GreenJindutiao01";
    }

    void UpdateBurningRemainingTimeLabel() =>
        Trans[BURNING_REMAINING_TIME_LABEL].text = DataUtil.SecondsFormat(
            SecondsUntil(Wall.CurWallInfo?.fire_end_time)
        );

    /// <summary>
    /// A missing record counts as time 0, and a moment already past gives 0 instead of a negative
    /// number. Callers can therefore test for a wait with &gt; 0 and for its end with == 0.
    /// </summary>
    static int SecondsUntil(int? time) => Math.Max(0, Clock.GetLastTime(time ?? 0));

    void UpdateFreeRecoveryBtnState()
    {
        // The method is also reached from the timer's own callback when the wait is over, and this
        // line is what ends that timer.
        Clock.Close(m_RemainingTimer);
        var isWaiting = SecondsUntil(Wall.CurWallInfo?.next_free_recovery_time) > 0;
        Trans[BURNING_FREE_RECOVERY_BTN].button.Interactable = Trans[FREE_RECOVERY_BTN].button.Interactable =
            !isWaiting;
        // While it waits, the caption moves up for the time, which stands where a price would.
        foreach (var (caption, above, time) in FreeRecoveryLabels)
        {
            Trans[caption].activeSelf = !isWaiting;
            Trans[above].activeSelf = Trans[time].activeSelf = isWaiting;
        }
        if (!isWaiting)
            return;
        // The id is stored before the first direct call. If the wait runs out in between, that
        // call comes back into this method, which then closes the right timer.
        m_RemainingTimer = Clock.ScheduleUpdate(FreeTimerCallback, 1);
        // Fills in the time at once, since the labels have just been shown and the first tick is
        // still to come.
        FreeTimerCallback();
    }

    void FreeTimerCallback()
    {
        var seconds = SecondsUntil(Wall.CurWallInfo?.next_free_recovery_time);
        Trans[BURNING_RECOVERY_REMAINING_TIME_LABEL].text = DataUtil.SecondsFormat(seconds);
        Trans[FREE_RECOVERY_REMAINING_TIME_LABEL].text = DataUtil.SecondsFormat(seconds);
        // The end of the wait is handled by a fresh look at the record, which frees the buttons,
        // swaps the labels back and closes this timer.
        if (seconds == 0)
            UpdateFreeRecoveryBtnState();
    }

    void DefIncTimerCallback() => Advance(Wall.Recover);

    void DefDecTimerCallback() => Advance(Wall.Burn);

    void Advance(Action<int> step)
    {
        // The state is remembered before the step so that panels and timers are rebuilt only when
        // it changes. From 2998 to 2999 of 3000 just the texts move; the next point makes the wall
        // full, and UpdateState swaps the panel and stops the timers.
        var before = Wall.CurWallState;
        step(Clock.GetCurrentServerTime());
        if (Wall.CurWallState == before)
            UpdateView();
        else
            UpdateState();
    }

    /// <summary>
    /// The fields keep their ids afterwards, so Close may be given an id that it has already
    /// closed.
    /// </summary>
    void CleanTimers()
    {
        Clock.Close(m_DefIncTimer);
        Clock.Close(m_DefDecTimer);
        Clock.Close(m_RemainingTimer);
    }
}
