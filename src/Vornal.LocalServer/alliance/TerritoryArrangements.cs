namespace Vornal.LocalServer;

/// <summary>Sets up an alliance's buildings for a test.</summary>
public static class TerritoryArrangements
{
    /// <summary>A finished building of the player's alliance, of that plan, at the tile.</summary>
    public static MapObject Raises(this Player player, int planId, Tile tile) =>
        player
            .Use<TerritoryFeature>()
            .Raise(player, player.Alliance()!, player.Realm.Tables.Row<UnionCityPlanPB>(planId), tile);

    /// <summary>Charges the alliance's magic mine so many times, as if members had spent their crystals.</summary>
    public static Player ChargesMine(this Player player, int mineId, int times)
    {
        player.Realm.Get<Territories>().ById[mineId].Charge += times;
        var world = player.Use<WorldFeature>();
        world.Update(world.Get(mineId));
        return player;
    }
}
