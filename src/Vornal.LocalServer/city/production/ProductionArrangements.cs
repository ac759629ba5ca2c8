namespace Vornal.LocalServer;

/// <summary>Sets up a player's resource buildings for a test.</summary>
public static class ProductionArrangements
{
    /// <summary>Leaves so much in every building of that type. A client learns of it when it enters the game.</summary>
    public static Player Ripen(this Player player, BuildType type, int amount = 1000)
    {
        foreach (var building in player.Get<City>().Buildings.Where(building => building.Type == type))
            player.Use<ProductionFeature>().Store(player, building, amount);
        return player;
    }
}
