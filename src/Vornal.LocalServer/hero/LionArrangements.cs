namespace Vornal.LocalServer;

public static class LionArrangements
{
    /// <summary>Brings the lion to the level, with the skills that it unlocks.</summary>
    public static Player LionAtLevel(this Player player, int level)
    {
        var lions = player.Use<LionFeature>();
        player.Get<Lion>().Level = level;
        lions.LionOf(player);
        return player;
    }
}
