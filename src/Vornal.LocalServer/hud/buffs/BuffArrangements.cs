namespace Vornal.LocalServer;

/// <summary>Sets up a player's buffs for a test.</summary>
public static class BuffArrangements
{
    /// <summary>Starts the buff of that name, on the highest building of a type if one is given.</summary>
    public static Player Buff(this Player player, string name, BuildType? on = null)
    {
        var buffs = player.Use<BuffFeature>();
        buffs.Apply(player, buffs.RowNamed(name), on is { } type ? player.Building(type).Id : 0);
        return player;
    }
}
