/// <summary>The state of a <see cref="Timer"/>, in seconds.</summary>
public class TimerInfo
{
    public float TotalTime { get; set; }
    public float IntervalTime { get; set; }
    public float RemainTime { get; set; }

    /// <summary>The fraction done.</summary>
    public float TimeProgress { get; set; }
}
