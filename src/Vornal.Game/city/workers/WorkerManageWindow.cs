/// <summary>Sets the workers of one building, and shows the time or the bonus that their number gives.</summary>
public class WorkerManageWindow : UIPopup
{
    public const string ConfirmBtnClick = "ConfirmBtnClick";

    WorkerVO? _vo;
    /// <summary>
    /// Null when the workers give a percentage, or when the work has no time.
    /// </summary>
    TimeInfo? _timeInfo;

    /// <summary>The seconds that the running training or research would take without any bonus.</summary>
    int _startProductTime;

    WorkerSlider Workers => Trans["Slider"].gameObject.Require<WorkerSlider>();

    public void InitView(WorkerVO vo)
    {
        SetPopUpTitleText("Title/Label", UIUtil.XLAT("WorkerManage", isBold: true, isUpper: true));
        Trans["ConfirmBtn/Label"].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        Trans["Icon"].spriteName = vo.Icon;
        Trans["WorkerInfo/NameLabel"].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{UIUtil.XLAT(vo.Name)} {UIUtil.XLAT("Lv")}{vo.Level}"
        );
        UpdateView(vo);
    }

    public void UpdateView(WorkerVO vo)
    {
        _vo = vo;
        // The building's own workers can be dealt out again, so they count as available. With 5
        // here, 3 idle and a limit of 20, the slider ends at 8; with a limit of 6 it ends at 6.
        var available = vo.WorkerNum + UserDataMgr.Instance.IdlePeople;
        Workers.SetSliderValue(vo.WorkerNum, vo.WorkerNumMin, Math.Min(available, vo.WorkerNumMax));
        // UpdateView runs again for each push about this building, so the former subscription must
        // go before a new one is made.
        StopCountdown();
        _timeInfo = vo.IsShowTime ? vo.WorkProgress : null;
        if (_timeInfo != null)
        {
            // Takes the bonus of the present workers out of the total time, so that SecondsLeft
            // can apply the pace of whatever number the slider shows.
            _startProductTime = WorkTime.Plain(_timeInfo.TotalTime, Pace(vo, vo.WorkerNum));
            TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        }
        // Setting the slider from code does not raise Changed, so the lines are drawn here, after
        // the time fields that they read are set.
        ShowLines();
    }

    protected override void OnInitEvent()
    {
        Trans["Close"].onClick = OnMaskClick;
        // The number is read at the moment of the click, and WorkerManageMediator receives it.
        Trans["ConfirmBtn"].onClick = () => Broadcast(ConfirmBtnClick, Workers.Num);
        Workers.Changed = ShowLines;
    }

    protected override void OnPreClose()
    {
        Broadcast(PreClose);
        StopCountdown();
        (_vo, _timeInfo) = (null, null);
    }

    static float Pace(WorkerVO vo, int workers) => WorkTime.Pace(vo.SpeedAttr, vo.WorkerPlusSpeed, workers);

    /// <summary>The share of the work that is done by now.</summary>
    static float Completeness(WorkerVO vo, TimeInfo time)
    {
        var passed = TimeDataMgr.Instance.ServerTime - vo.LastUpdateProgressTime;
        var toGo = time.StartTime + time.TotalTime - vo.LastUpdateProgressTime;
        // Spreads the share still open at the last update evenly over the time that was left then.
        // If 0.2 was done, 100 seconds were left and 25 have passed, the result is 0.2 + 0.25 *
        // 0.8 = 0.4. The first branch caps the share at 1 and also catches 0 seconds passed of 0,
        // which would divide by zero.
        return passed >= toGo ? 1 : vo.Completeness + passed / (float)toGo * (1 - vo.Completeness);
    }

    void ShowLines()
    {
        // Counts the workers that could still be added here, not all idle people: a slider at 5 of
        // 6 shows 1. The floor of 0 matters because SetSliderValue does not clamp its number,
        // which may therefore lie above Max.
        var idle = Math.Max(Workers.Max - Workers.Num, 0);
        Trans["WorkerInfo/IdleLabel"].text = UIUtil.Format("{0}: [30D78B]{1}[-]", UIUtil.XLAT("IdleWorker"), idle);
        Trans["WorkerInfo/DispatchLabel"].text = UIUtil.Format(
            "{0}: [F5F0B7]{1}[-]",
            UIUtil.XLAT("DispatchWorker"),
            Workers.Num
        );
        ShowEffect();
    }

    void ShowEffect()
    {
        if (_vo is not { } vo)
            return;
        // The bonus of a worker is in ten-thousandths, so 200 means 2 percent, and 5 such workers
        // show 10.
        Trans["WorkerInfo/AddLabel"].text = vo.IsShowTime
            ? UIUtil.Format("{0}: [30D78B]{1}[-]", UIUtil.XLAT("Remain"), DataUtil.SecondsFormat(SecondsLeft(vo)))
            : UIUtil.Format(
                "{0}: [30D78B]{1}[-]",
                UIUtil.XLAT("Addition"),
                DataUtil.Percent(Workers.Num * (vo.WorkerPlusSpeed / 100))
            );
    }

    int SecondsLeft(WorkerVO vo)
    {
        // Work without a time counts as complete.
        var done = _timeInfo == null ? 1 : Completeness(vo, _timeInfo);
        // Training and research scale the plain time by the workers' pace; construction and
        // upgrades go by the level's build values and the number of workers.
        return vo.State == CityState.Product
            ? WorkTime.ToFinishWork(_startProductTime, Pace(vo, Workers.Num), done)
            : WorkTime.ToFinishBuilding(vo.BuildValue, vo.BuildValueAssist, Workers.Num, vo.BuildSpeed, done);
    }

    void OnTimer(TimeDataMgr.TimerProgress refresh)
    {
        if (_timeInfo != null)
            refresh(ref _timeInfo);
        // Only the effect line depends on time, so the worker counts are not redrawn at each tick.
        if (_timeInfo is { IsTimeEnd: false })
            ShowEffect();
        else
            StopCountdown();
    }

    void StopCountdown() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
}
