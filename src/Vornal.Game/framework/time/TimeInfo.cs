using Vornal.PB.Proto;

/// <summary>The progress of one timed process, refreshed by <see cref="TimeDataMgr.GetProgress(TimeInfo)"/>.</summary>
public class TimeInfo
{
    public TimeInfo() { }

    public TimeInfo(Progress? progress) => SetTime(progress);

    public TimeInfo(LineProgress? progress) => SetLineTime(progress);

    /// <summary>Server time in unix seconds.</summary>
    public int StartTime { get; set; }
    public int TotalTime { get; set; }

    /// <summary>The seconds that had passed when the server described it.</summary>
    public int PassTime { get; set; }
    public int RemainTime { get; set; }

    /// <summary>The fraction done.</summary>
    public float TimeProgress { get; set; }
    public bool IsTimeEnd { get; set; }

    public void SetTime(Progress? progress)
    {
        if (progress != null)
            (StartTime, TotalTime, PassTime) = (progress.begin_time, progress.total_time, progress.pass_time);
    }

    /// <summary>A march's progress carries no start, so it is counted back from now.</summary>
    public void SetLineTime(LineProgress? progress)
    {
        if (progress == null)
            return;
        (TotalTime, PassTime) = (progress.total_time, progress.pass_time);
        StartTime = TimeDataMgr.Instance.ServerTime - PassTime;
    }
}
