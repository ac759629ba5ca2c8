using Vornal.PB.Proto;

/// <summary>The time left of a research. It reads the server clock, so it is right also after a window lay hidden.</summary>
public readonly record struct ResearchCountdown(int Begin, int TotalTime)
{
    public int RemainTime => Begin + TotalTime - TimeDataMgr.Instance.ServerTime;
    public bool IsRunning => RemainTime > 0;

    /// <summary>Without a timer, one that is long over.</summary>
    public static ResearchCountdown Of(Progress? timer) => new(timer?.begin_time ?? 0, timer?.total_time ?? 0);

    /// <param name="bar">A progress bar with the child "timeLabel".</param>
    public void ShowOn(UITransform bar)
    {
        bar["timeLabel"].text = DataUtil.SecondsFormat(RemainTime);
        bar.progressBarValue = 1 - RemainTime / (double)Math.Max(TotalTime, 1);
    }
}
