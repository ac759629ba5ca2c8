namespace Vornal.LocalServer;

/// <summary>Sets up and reads the world map for a test.</summary>
public static class WorldArrangements
{
    public static MapObject Castle(this Player player) => player.Use<CastleFeature>().CastleOf(player);

    /// <summary>Puts an object of one of the <see cref="WorldRows"/> on the free site nearest to an offset from the castle.</summary>
    public static MapObject PlaceNearby(this Player player, int configId, int x = 0, int y = 4, int ownerId = 0)
    {
        var world = player.Use<WorldFeature>();
        var size = player.Realm.Tables.Row<WorldPB>(configId).Range;
        return world.Add(configId, world.FreeTileNear(player.Castle().Tile.Offset(x, y), size), ownerId);
    }

    /// <summary>The object of that row that is nearest to the castle.</summary>
    public static MapObject Nearest(this Player player, int configId) =>
        player.Use<WorldFeature>().Nearest(player.Castle().Tile, thing => thing.ConfigId == configId, 1)[0];

    /// <summary>The lord of the nearest other castle, as a player.</summary>
    public static Player Neighbour(this Player player)
    {
        var world = player.Use<WorldFeature>();
        var castles = world.Nearest(player.Castle().Tile, thing => world.KindOf(thing) == MapKind.Castle, 2);
        return player.Use<CastleFeature>().LordOf(castles[1]);
    }

    /// <summary>Moves the castle to the free site nearest to a tile. A running game is not told where it stands.</summary>
    public static Player SettleNear(this Player player, Tile tile)
    {
        player.Use<CastleFeature>().Move(player, player.Use<WorldFeature>().FreeTileNear(tile, CastleFeature.Size));
        return player;
    }
}
