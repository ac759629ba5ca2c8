/*
 * Damages or ignites a player's wall through WallFeature, and returns the player so that calls can
 * be chained.
 */
namespace Vornal.LocalServer;

/// <summary>Sets up a player's wall for a test.</summary>
public static class DefenceArrangements
{
    public static Player DamageWall(this Player player, int points)
    {
        // Settled first, so that earlier mending is not set against the new points.
        player.Use<WallFeature>().Settled(player).Damage += points;
        return player;
    }

    public static Player IgniteWall(this Player player)
    {
        player.Use<WallFeature>().Ignite(player);
        return player;
    }
}
