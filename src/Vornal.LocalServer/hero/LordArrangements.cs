namespace Vornal.LocalServer;

/// <summary>Sets up a player's profile for a test.</summary>
public static class LordArrangements
{
    /// <summary>Creates the role, or renames it.</summary>
    public static Player Named(this Player player, string name)
    {
        player.Use<LordFeature>().Rename(player, name);
        return player;
    }
}
