/// <summary>A popup with one countdown, which ticks each second and ends with the popup.</summary>
public abstract class CountdownPopup : UIPopup
{
    const int NoTimer = -1;

    int m_timerID = NoTimer;

    protected abstract void TimerCallback();

    protected void RestartTimer()
    {
        CloseTimer();
        m_timerID = TimeMgr.Instance.ScheduleUpdate(TimerCallback, 1);
    }

    protected void CloseTimer()
    {
        if (m_timerID != NoTimer)
            TimeMgr.Instance.Close(m_timerID);
        m_timerID = NoTimer;
    }

    protected override void OnPreClose()
    {
        CloseTimer();
        Broadcast(PreClose);
    }
}
