/*
 * Shows one entry of the two activity lists and follows the shared timer while it is enabled.
 * InitView picks the entry by row number, sets up the countdown and subscribes; OnDisabled
 * unsubscribes, and OnEnabled subscribes again once the row has been filled. Each tick lands in
 * OnActivityTime, which refreshes the time or deals with its end. The first end sends a new list
 * request, whose answer leads back through ActivityCenterMediator to the loop list.
 */
using Vornal.PB.Table;

/// <summary>
/// One activity: its icon, name and text, a countdown to its start or its end, and the button to its window. A row asks
/// for the list once in its life when its countdown runs out; after that it shows the end text.
/// </summary>
public class ActivityItem : LoopItem
{
    int activityId;
    int startTime;
    /// <summary>
    /// True for a started activity, whose countdown runs to its end; false for a waiting one, whose
    /// countdown runs to its start.
    /// </summary>
    bool state;
    /// <summary>
    /// True only until the first InitView, and keeps OnEnabled from subscribing a row that has
    /// nothing to count.
    /// </summary>
    bool is_start = true;
    bool subscribed;
    /// <summary>
    /// Counts how often a countdown has run out. The parameter of InitView hides it there, so a
    /// refill does not reset it.
    /// </summary>
    int index;
    readonly TimeInfo activityTimeInfo = new();

    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    public override void InitView(int index)
    {
        is_start = false;
        var started = Data.StartActivitList.Count;
        // Row numbers start at 1 and run through the started list, then the waiting one. With 2
        // started, row 2 is the second started activity and row 3 is the first waiting one, at 3 -
        // 2 - 1 = 0.
        var waiting = index > started;
        var list = waiting ? Data.NotStartActivityList : Data.StartActivitList;
        var at = waiting ? index - started - 1 : index - 1;
        if (at < 0 || at >= list.Count)
            return;
        var info = list[at];
        activityId = info.activity_id;
        if (TableDataMgr.GetTable<ActivityDataTable>().GetDataById(activityId) is not { } row)
            return;
        startTime = info.satrt_time;
        // Both countdowns get one second extra. A waiting activity that starts at 1000 when the
        // server time is 940 counts 61 seconds from now; a started one of 2 hours counts 7201
        // seconds from its start time.
        if (waiting)
        {
            var now = TimeDataMgr.Instance.ServerTime;
            (activityTimeInfo.StartTime, activityTimeInfo.TotalTime) = (now, startTime - now + 1);
            UIUtil.SetButtonGray(Trans["activitySetBtn"], true);
            Trans["nameLbl"].text = UIUtil.Format("{0}({1})", UIUtil.XLAT(row.Name), UIUtil.XLAT("Activity_Txt01"));
        }
        else
        {
            (activityTimeInfo.StartTime, activityTimeInfo.TotalTime) = (startTime, 3600 * HoursOf(row) + 1);
            UIUtil.SetButtonGray(Trans["activitySetBtn"], false);
            Trans["nameLbl"].text = UIUtil.Format("[B]{0}({1})[-]", UIUtil.XLAT(row.Name), UIUtil.XLAT("Ongoing"));
        }
        state = !waiting;
        Trans["iconFrameSpr/iconSpr"].spriteName = row.Icon;
        Trans["explainLbl"].text = UIUtil.XLAT(row.Desc);
        Subscribe();
        // Brings the time info up to date at once, so the label need not wait for the next tick.
        TimeDataMgr.Instance.GetProgress(activityTimeInfo);
        ShowTime();
    }

    /// <summary>The activity's length: the value of the last pair of its duration, in hours.</summary>
    public static int HoursOf(ActivityDataPB row) => row.Duration?.Kv is { Count: > 0 } pairs ? pairs[^1].Value : 0;

    protected override void OnInit() { }

    protected override void OnInitEvent() => Trans["activitySetBtn"].onClick = OnActivityBtn;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (!is_start)
            Subscribe();
    }

    protected override void OnDisabled()
    {
        Unsubscribe();
        base.OnDisabled();
    }

    void Subscribe()
    {
        // InitView and OnEnabled may both subscribe; without this check the handler would be added
        // twice and run twice per tick.
        if (subscribed)
            return;
        subscribed = true;
        TimeDataMgr.Instance.OnTimerEvent += OnActivityTime;
    }

    void Unsubscribe()
    {
        if (!subscribed)
            return;
        subscribed = false;
        TimeDataMgr.Instance.OnTimerEvent -= OnActivityTime;
    }

    void OnActivityTime(TimeDataMgr.TimerProgress func)
    {
        // A readonly field cannot be passed by ref here, so a local stands in. TimeInfo is a
        // class, so what the call changes in the object is also seen by ShowTime through the
        // field.
        var info = activityTimeInfo;
        func(ref info);
        if (!info.IsTimeEnd)
        {
            ShowTime();
            return;
        }
        // The first end unsubscribes before it asks for the list, so later ticks cannot count as a
        // second end while the answer is on its way. From the second end on the row stays
        // subscribed and writes the end text.
        if (index++ == 0)
        {
            Unsubscribe();
            ActivityCneterProxy.Instance.SendActivityListReq();
        }
        else
            Trans["remainingTimeLbl"].text = UIUtil.XLAT(state ? "Activity_Txt01" : "Activity_Txt02");
    }

    void ShowTime()
    {
        // Writes nothing once the time is over, which leaves the label to OnActivityTime.
        if (!activityTimeInfo.IsTimeEnd)
            Trans["remainingTimeLbl"].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("CountDown"),
                DataUtil.SecondsFormat(activityTimeInfo.RemainTime)
            );
    }

    void OnActivityBtn()
    {
        // An activity without a registered notification does nothing when pressed; AddActivityPath
        // registers the gold activity.
        if (Data.ActivityPath.TryGetValue(activityId, out var path))
            AppFacade.Instance.SendNotification(path);
    }
}
