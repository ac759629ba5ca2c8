namespace Vornal.LocalServer;

/// <summary>What has been said in the kingdom's channel, 0, and in each alliance's, whose id is the alliance's.</summary>
public sealed class ChatChannels : IWorldState
{
    /// <summary>Channel → its messages, the oldest first.</summary>
    public SortedDictionary<int, List<ChatPack>> History { get; } = [];

    /// <summary>How often the computer lords have spoken.</summary>
    public int LastBeat { get; set; }

    /// <summary>Whether their talk has begun, as it does when a player first enters the game.</summary>
    public bool IsTalking { get; set; }
}
