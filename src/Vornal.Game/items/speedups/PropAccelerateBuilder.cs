/// <summary>A running timer, and the way to spend items on it.</summary>
/// <param name="UsePropFunc">Takes the item's id and the count.</param>
/// <param name="CanBeFree">
/// For a construction or an upgrade, whose end the lord's free time covers: a dismantling is never finished for free.
/// </param>
public record PropAccelerateBuilder(
    PropAccelerateType Type,
    TimeInfo progress,
    Action<int, int> UsePropFunc,
    bool CanBeFree = false
)
{
    /// <summary>The seconds that were left at the opening.</summary>
    public int RemainingTime { get; } = TimeMgr.Instance.GetLastTime(progress.StartTime + progress.TotalTime);
}
