/*
 * Counts down one march's remaining time and hosts the list of items. The mediator sets
 * CurrentMarchID, starts the countdown with RefrashQueueProgress and fills the list with
 * InitItemView. From then on timer ticks and queue changes update the shared timeInfo, from which
 * the label and the bar are drawn.
 */
using Vornal.PB.Proto;

namespace Vornal.Map.UI.MarchSpeedUp;

/// <summary>A march's countdown over the items that shorten it. It closes when the time is up.</summary>
public class MarchSpeedUpWindow : UIPopup
{
    const string SpriteProgress = "Progress";
    const string LabelTimeProgress = "Progress/TimeLabel";
    const string Grid = "ScrollViewItemList/Grid";
    const string CloseButton = "Close";

    readonly TimeInfo timeInfo = new();

    /// <summary>The line of the queue entry that is shown.</summary>
    public int CurrentMarchID { get; set; }

    LoopTool loopTool => Trans[Grid].loopTool;

    /// <summary>Starts the countdown, in place of any other.</summary>
    public void RefrashQueueProgress(LineProgress? progress)
    {
        SetTime(progress);
        // Removing a handler that is not there does nothing, so a repeated call still leaves one
        // subscription and one update per tick.
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }

    public void InitItemView()
    {
        // Without item data the list is left as it is.
        if (MarchSpeedUpItemDataCenter.Instance.InitItemListData() is { } items)
            loopTool.Init(items.Count);
    }

    /// <summary>
    /// Only the count is passed on; each row fetches its own item by index.
    /// </summary>
    public void RefrashItemView(List<MarchSpeedUpItemVO> items) => loopTool.Refresh(items.Count);

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    protected override void OnInit()
    {
        SetPopUpTitleText("MarchSpeedups");
        Trans[CloseButton].onClick = OnMaskClick;
        MapMarchQueueMgr.Instance.OnMarchQueueChanged += OnMarchQueueChangedEvent;
    }

    /// <summary>
    /// Asks the mediator to close the window instead of popping it here.
    /// </summary>
    protected override void OnMaskClick() =>
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideMarchSpeedUpWindow);

    protected override void OnPreClose()
    {
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        MapMarchQueueMgr.Instance.OnMarchQueueChanged -= OnMarchQueueChangedEvent;
        Broadcast(PreClose);
    }

    void OnMarchQueueChangedEvent(List<MapMarchQueueVO> queues)
    {
        // Changes to other marches are ignored, and so is an entry without progress.
        if (queues.Find(queue => queue.TargetID == CurrentMarchID)?.Progress is { } progress)
            SetTime(progress);
    }

    void SetTime(LineProgress? progress)
    {
        timeInfo.SetLineTime(progress);
        TimeDataMgr.Instance.GetProgress(timeInfo);
        UpdateTimerProgressBarInfo();
    }

    void OnTimer(TimeDataMgr.TimerProgress refresh)
    {
        // A readonly field cannot be passed by ref here, hence the local.
        var time = timeInfo;
        refresh(ref time);
        // At the end the window closes without drawing the last tick.
        if (time.IsTimeEnd)
            CloseWindow();
        else
            UpdateTimerProgressBarInfo();
    }

    void UpdateTimerProgressBarInfo()
    {
        Trans[LabelTimeProgress].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(timeInfo.RemainTime));
        Trans[SpriteProgress].progressBarValue = timeInfo.TimeProgress;
    }
}
