using Vornal.PB.Proto;

/// <summary>
/// The countdown to the end of a pack's offer, on the timer event while it runs: it shows the seconds left, and at the
/// end drops the pack and asks for a fresh list, once.
/// </summary>
public sealed class PackCountdown(Action<int> showRemain)
{
    readonly TimeInfo timeInfo = new();
    int packId;

    public bool IsRunning { get; private set; }

    public void Start(int id, GiftItem offer)
    {
        packId = id;
        (timeInfo.StartTime, timeInfo.TotalTime) = (offer.open_time, offer.end_time - offer.open_time);
        TimeDataMgr.Instance.GetProgress(timeInfo);
        Run(true);
    }

    /// <summary>Subscribes or unsubscribes, once either way.</summary>
    public void Run(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        else
            TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
    }

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        var time = timeInfo;
        func(ref time);
        if (time.RemainTime >= 1)
        {
            showRemain(time.RemainTime);
            return;
        }
        Run(false);
        RechargeGiftDataCenter.Instance.RemoveData(packId);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_CHILD_GIFT);
    }
}
