/// <summary>A bar that shows the time left of a buff by the server's clock, and hides itself when there is none.</summary>
public class BuffTimeBar : FindNoder
{
    const string timeLabel = "timeLabel";

    TimeInfo timeInfo = new();

    public void Show(GlobalBuff? buff)
    {
        timeInfo = new(buff?.mProgress);
        OnTimer(TimeDataMgr.Instance.GetProgress);
    }

    protected override void OnInit() { }

    protected override void OnEnabled() => TimeDataMgr.Instance.OnTimerEvent += OnTimer;

    protected override void OnDisabled() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        func(ref timeInfo);
        Node.Active = !timeInfo.IsTimeEnd;
        Trans.Root.progressBarValue = timeInfo.TimeProgress;
        Trans[timeLabel].text = DataUtil.SecondsFormat(timeInfo.RemainTime);
    }
}
