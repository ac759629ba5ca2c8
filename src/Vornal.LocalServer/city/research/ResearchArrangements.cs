namespace Vornal.LocalServer;

/// <summary>Sets up a player's technologies for a test. Nothing is checked or paid.</summary>
public static class ResearchArrangements
{
    public static Player Know(this Player player, int techId, int level = 1)
    {
        player.Use<ResearchFeature>().SetLevel(player, techId, level);
        return player;
    }
}
