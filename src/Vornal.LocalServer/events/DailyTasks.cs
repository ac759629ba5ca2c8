namespace Vornal.LocalServer;

/// <summary>The day's tasks: how often each has been done, the points that they brought and the chests claimed.</summary>
public sealed class DailyTasks : IPlayerState
{
    /// <summary>The day counted in UTC from the epoch; the rest belongs to it.</summary>
    public int Day { get; set; }

    /// <summary>Task id to its completions.</summary>
    public Dictionary<int, int> Done { get; set; } = [];

    public int Score { get; set; }

    public List<int> ClaimedChests { get; set; } = [];
}
