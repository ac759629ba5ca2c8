/// <summary>A countdown in game time that runs by itself. Its first step is taken inside the constructor.</summary>
public class Timer
{
    readonly TimerInfo timerInfo = new();
    bool isStop;

    public Timer() { }

    public Timer(float totalTime, float intervalTime)
    {
        (timerInfo.TotalTime, timerInfo.IntervalTime) = (totalTime, intervalTime);
        CoroutineUtils.Instance.StartRoutine(CountDown());
    }

    public Action<TimerInfo>? TimerBgn { get; set; }
    public Action<TimerInfo>? TimerIng { get; set; }
    public Action<TimerInfo>? TimerEnd { get; set; }

    /// <summary>Ends the countdown at its next step.</summary>
    public void Stop() => isStop = true;

    IEnumerator<Wait> CountDown()
    {
        timerInfo.RemainTime = timerInfo.TotalTime;
        TimerBgn?.Invoke(timerInfo);
        while (!isStop && timerInfo.RemainTime > 0)
        {
            TimerIng?.Invoke(timerInfo);
            yield return Wait.Seconds(timerInfo.IntervalTime);
            timerInfo.RemainTime -= timerInfo.IntervalTime;
            timerInfo.TimeProgress = (timerInfo.TotalTime - timerInfo.RemainTime) / timerInfo.TotalTime;
        }
        TimerEnd?.Invoke(timerInfo);
        TimerBgn = TimerIng = TimerEnd = null;
    }
}
