namespace Vornal.LocalServer;

/// <summary>How many the player holds of each item and resource. Change it through <see cref="ItemFeature"/>.</summary>
sealed class Bag : IPlayerState
{
    public SortedDictionary<int, int> Counts { get; } = [];
}
