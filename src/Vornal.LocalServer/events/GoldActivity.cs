namespace Vornal.LocalServer;

/// <summary>When the world's first run of the gold activity began; the runs follow one another from it.</summary>
public sealed class GoldActivityClock : IWorldState
{
    /// <summary>Unix seconds; 0 until the activities are first looked at.</summary>
    public int FirstStart { get; set; }
}

/// <summary>A player's points in one run of the gold activity, and the stage boxes drawn in it.</summary>
public sealed class GoldActivity : IPlayerState
{
    /// <summary>The run that the points belong to, from 0; -1 before any.</summary>
    public int Run { get; set; } = -1;

    public int Points { get; set; }

    /// <summary>Goal row → what has been done towards its next points.</summary>
    public SortedDictionary<int, long> Progress { get; } = [];

    public List<int> DrawnBoxes { get; } = [];

    /// <summary>Whether the run's rank rewards have been sent.</summary>
    public bool Settled { get; set; }
}
