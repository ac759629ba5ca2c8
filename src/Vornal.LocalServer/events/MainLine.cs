namespace Vornal.LocalServer;

/// <summary>How far the player has come in the main line of tasks.</summary>
public sealed class MainLine : IPlayerState
{
    /// <summary>The task whose reward is the next to be claimed; 0 stands for the first.</summary>
    public int TaskId { get; set; }
}
