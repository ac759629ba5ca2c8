namespace Vornal.LocalServer;

/// <summary>What the player's resource buildings hold, by building id.</summary>
public sealed class Stocks : IPlayerState
{
    public Dictionary<int, Stock> ByBuilding { get; init; } = [];
}
