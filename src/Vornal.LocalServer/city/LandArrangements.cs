namespace Vornal.LocalServer;

/// <summary>Clears a player's land for a test. The client learns of it on entering the game.</summary>
public static class LandArrangements
{
    public static Player OpenLand(this Player player, params int[] groups)
    {
        foreach (var group in groups)
            player.Get<Land>().OpenGroups.Add(group);
        return player;
    }
}
