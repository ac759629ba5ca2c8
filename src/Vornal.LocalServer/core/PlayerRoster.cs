namespace Vornal.LocalServer;

/// <summary>How many players exist. Their ids run from <see cref="FirstId"/> without gaps.</summary>
sealed class PlayerRoster : IWorldState
{
    public const int FirstId = 1001;

    public int Count { get; set; }
}
