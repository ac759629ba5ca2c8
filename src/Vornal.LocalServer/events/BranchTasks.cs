namespace Vornal.LocalServer;

/// <summary>The branch tasks that the player has open, each with its progress.</summary>
public sealed class BranchTasks : IPlayerState
{
    /// <summary>False until the first task of each chain has been handed out.</summary>
    public bool IsStarted { get; set; }

    /// <summary>Task id to what has been done of it.</summary>
    public Dictionary<int, long> Progress { get; set; } = [];
}
