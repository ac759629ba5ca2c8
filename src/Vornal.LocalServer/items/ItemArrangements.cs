namespace Vornal.LocalServer;

/// <summary>Sets up and reads a player's items for a test.</summary>
public static class ItemArrangements
{
    /// <summary>Leaves the player with exactly that many.</summary>
    public static Player Own(this Player player, int itemId, int count)
    {
        var items = player.Use<ItemFeature>();
        var missing = count - items.Count(player, itemId);
        if (missing > 0)
            items.Grant(player, new Amount(itemId, missing));
        else
            items.Pay(player, new Amount(itemId, -missing));
        return player;
    }

    /// <inheritdoc cref="Own(Player, int, int)"/>
    public static Player Own(this Player player, ItemBaseType resource, int count) => player.Own((int)resource, count);

    public static int Owned(this Player player, int itemId) => player.Use<ItemFeature>().Count(player, itemId);

    public static int Owned(this Player player, ItemBaseType resource) => player.Owned((int)resource);
}
