/// <summary>A running timer, and the way to spend items on it.</summary>
/// <param name="UsePropFunc">Takes the item's id and the count.</param>
public record PropAccelerateBuilder(PropAccelerateType Type, TimeInfo progress, Action<int, int> UsePropFunc)
{
    /// <summary>The seconds that were left at the opening.</summary>
    public int RemainingTime { get; } = TimeMgr.Instance.GetLastTime(progress.StartTime + progress.TotalTime);
}
