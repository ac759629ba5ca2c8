/// <summary>A running timer, and the way to spend items on it.</summary>
/// <param name="UsePropFunc">Takes the item's id and the count.</param>
/// <param name="FinishFree">For a construction or an upgrade, which the lord's free time may finish at its end.</param>
public record PropAccelerateBuilder(
    PropAccelerateType Type,
    TimeInfo progress,
    Action<int, int> UsePropFunc,
    Action? FinishFree = null
)
{
    /// <summary>The seconds that were left at the opening.</summary>
    public int RemainingTime { get; } = TimeMgr.Instance.GetLastTime(progress.StartTime + progress.TotalTime);
}
