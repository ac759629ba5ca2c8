/*
 * Shows one queue as a row that is either busy, with a state text, or free, with a go button. Each
 * Init method calls Begin first to wipe what a pooled row showed before, then adds a state, a
 * count or a countdown. SetTimer subscribes the row to the shared timer event, and OnTimer redraws
 * it until the time is up. StopTimer ends the subscription, whether the time has run out, the row
 * is reused or it is disabled. A tap on the go button sends ItemID, which the mediator turns into
 * a destination.
 */
using Vornal.Map;
using Vornal.PB.Table;

/// <summary>One queue of the overview: its name, its countdown, and either what it is busy with or a go button.</summary>
public class OverviewQueueItem : FindNoder
{
    const string icon = "Icon";
    const string nameLabel = "NameLabel";
    const string timeProgress = "TimeProgress";
    const string progressLabel = "TimeProgress/ProgressLabel";
    const string goButton = "GoButton";
    const string goButtonLabel = "GoButton/GoLabel";
    const string stateLabel = "StateLabel";
    const string descLabel = "DescLabel";

    /// <summary>
    /// After SetTimer this is the caller's own object, not a copy, so the countdown is also visible
    /// to others who hold it.
    /// </summary>
    TimeInfo timeInfo = new();

    /// <summary>A march whose time is up goes on to its next step, so its row stays busy.</summary>
    bool isMarchQueueTimeEnd;

    /// <summary>The <see cref="OverviewType"/> that the go button sends.</summary>
    public int ItemID { get; private set; }

    static bool IsInAlliance => UserDataMgr.Instance.UnionID != 0;

    /// <summary>
    /// The go button sends WorkerManage, not an ID of the building. Without an entity the row has
    /// no building name or timer.
    /// </summary>
    public void InitWorkerQueueItem(CityEntity? entity)
    {
        Begin((int)OverviewType.WorkerManage, entity?.EntityVO.BuildData.Name);
        SetTimer(entity?.EntityVO.BuildTimeInfo);
    }

    public void InitTroopQueueItem(CityEntity entity, int id) => ShowBuilding(entity.EntityVO, id, "OverView_Txt2");

    public void InitTechQueueItem(CityEntity entity, int id) => ShowBuilding(entity.EntityVO, id, "OverView_Txt3");

    public void InitMarchQueueItem(int i, List<MapMarchQueueVO> marchQueues, OverviewPB data)
    {
        Begin(data.ID, data.NameKey);
        // More slots than marches is normal: a slot without one stays the free row that Begin
        // made.
        if (marchQueues.ElementAtOrDefault(i) is not { } march)
            return;
        // The name of the action serves as the translation key for the state.
        ShowState($"{march.ActionType}");
        // A total of 0 means there is nothing to count down, so the march shows its state without
        // a bar.
        isMarchQueueTimeEnd = march.QueueTimeInfo.TotalTime != 0;
        if (isMarchQueueTimeEnd)
            SetTimer(march.QueueTimeInfo);
    }

    public void InitOnlineGiftQueueItem(OverviewPB data)
    {
        Begin(data.ID, data.NameKey);
        SetTimer(GiftBagDataMgr.Instance.onLineTimeInfo);
    }

    public void InitUnionDonateQueueItem(OverviewPB data)
    {
        Begin(data.ID, data.NameKey);
        var research = UnionDataMgr.Instance.TechDataMgr;
        // Outside an alliance the timer is left out and the row keeps its go button. TotalTime is
        // a length, not an end: from 1000 to 1600 it is 600.
        if (IsInAlliance)
            SetTimer(
                new()
                {
                    StartTime = research.DonateBeginTime,
                    TotalTime = research.DonateEndTime - research.DonateBeginTime,
                }
            );
    }

    public void InitUnionGiftQueueItem(OverviewPB data)
    {
        Begin(data.ID, data.NameKey);
        if (IsInAlliance)
            ShowCount("zonglan01", UnionGiftDataCenter.Instance.GetUnionGiftNum());
    }

    public void InitWishTreeQueueItem(OverviewPB data)
    {
        Begin(data.ID, data.NameKey);
        ShowCount("zonglan02", WishTreeDataMgr.Instance.FreeNum);
    }

    protected override void OnInit() => Trans[goButton].onClick = OnGoButtonClick;

    /// <summary>
    /// The timer event outlives the row, so a disabled row has to leave it or would still be
    /// called.
    /// </summary>
    protected override void OnDisabled() => StopTimer();

    /// <summary>Makes it a free row, whatever it showed before it went back to the pool.</summary>
    void Begin(int id, string? nameKey)
    {
        // Comes before the new ID is set, so that the previous queue's countdown can't write to
        // the new row.
        StopTimer();
        (ItemID, isMarchQueueTimeEnd) = (id, false);
        Trans[icon].spriteName = OverviewDataMgr.Instance.GetOverviewDataByID(id)?.Icon ?? "";
        Trans[nameLabel].text = UIUtil.XLAT(nameKey);
        Trans[goButtonLabel].text = UIUtil.XLAT("OverView_Button1");
        Trans[descLabel].activeSelf = false;
        ShowState(null);
    }

    void ShowBuilding(CityEntityVO building, int id, string workKey)
    {
        Begin(id, building.BuildData.Name);
        // Construction takes precedence over work: the second timer is tried if the first has no
        // time left. If neither runs, the go button from Begin remains.
        if (SetTimer(building.BuildTimeInfo))
            ShowState("OverView_Txt1");
        else if (SetTimer(building.WorkTimeInfo))
            ShowState(workKey);
    }

    /// <summary>With no state, the go button takes its place.</summary>
    void ShowState(string? key)
    {
        Trans[goButton].activeSelf = key == null;
        Trans[stateLabel].activeSelf = key != null;
        if (key != null)
            Trans[stateLabel].text = UIUtil.XLAT(key);
    }

    void ShowCount(string key, int count)
    {
        Trans[descLabel].activeSelf = true;
        Trans[descLabel].text = UIUtil.XLAT(key) + count.ToString(LanguageTag.CurrCultureInfo);
    }

    /// <summary>Counts down on the record itself. False if there is no time left on it.</summary>
    bool SetTimer(TimeInfo? time)
    {
        // Removes an earlier subscription first, so that OnTimer is attached once however often a
        // timer is set.
        StopTimer();
        // Brings the record up to date before IsTimeEnd is read, or the test below could use an
        // old result.
        TimeDataMgr.Instance.GetProgress(time);
        if (time is not { IsTimeEnd: false })
            return false;
        timeInfo = time;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        ShowTime();
        return true;
    }

    void StopTimer()
    {
        // Removing a handler that isn't attached does nothing, so this can be called at any time.
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        Trans[timeProgress].activeSelf = false;
    }

    void ShowTime()
    {
        Trans[timeProgress].activeSelf = true;
        Trans[timeProgress].progressBarValue = timeInfo.TimeProgress;
        Trans[progressLabel].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        // Passed by reference, so the manager updates the same field that ShowTime reads.
        func(ref timeInfo);
        if (!timeInfo.IsTimeEnd)
        {
            ShowTime();
            return;
        }
        StopTimer();
        // A march keeps its state text without a bar until the rows are filled again; other queues
        // become free here.
        if (isMarchQueueTimeEnd)
            return;
        ShowState(null);
        // Sent after the row has changed to its go button, so the window arranges the final
        // layout.
        AppFacade.Instance.SendNotification(NotifyPublic.REPOSITION_OVERVIEW_WINDOW);
    }

    void OnGoButtonClick() => AppFacade.Instance.SendNotification(NotifyPublic.ON_OVERVIEW_QUEUE_ITEM_CLICK, ItemID);
}
