namespace Vornal.LocalServer;

/// <summary>Sets up an alliance's buildings for a test.</summary>
public static class TerritoryArrangements
{
    /// <summary>A finished building of the player's alliance, of that plan, at the tile.</summary>
    public static MapObject Raises(this Player player, int planId, Tile tile) =>
        player
            .Use<TerritoryFeature>()
            .Raise(player, player.Alliance()!, player.Realm.Tables.Row<UnionCityPlanPB>(planId), tile);

    /// <summary>Where, from an alliance castle's middle, squares of two tiles lie apart within its land.</summary>
    static readonly (int X, int Y)[] Room =
    [
        .. from x in new[] { -4, -2, 0, 2, 4 }
        from y in new[] { -4, -2, 0, 2, 4 }
        where Math.Max(Math.Abs(x), Math.Abs(y)) == 4
        select (x, y),
    ];

    /// <summary>
    /// A finished castle of the player's alliance near the player's own, and within its land a magic mine and a farm;
    /// the ids of the three.
    /// </summary>
    public static int[] HoldsLand(this Player player)
    {
        var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
        // A site near the player's castle, clear all round, whose land has room for the buildings to come.
        bool HasRoom(Tile site) =>
            world.IsFree(site, 2)
            && site.Offset(-2, -2).Square(6).All(tile => world.At(tile) == null)
            && Room.Count(offset => world.IsFree(site.Offset(1 + offset.X, 1 + offset.Y), 2)) >= 3;
        var site = Enumerable.Range(0, 40).SelectMany(player.Castle().Tile.Offset(6, 4).Ring).First(HasRoom);
        var castle = player.Raises(1, site);
        var alliance = player.Get<Lord>().AllianceId;
        int Mine(int plan) =>
            player
                .Raises(
                    plan,
                    Enumerable
                        .Range(3, 3)
                        .SelectMany(castle.Tile.Offset(1, 1).Ring)
                        .First(tile =>
                            world.IsFree(tile, 2)
                            && territory.IsInLand(alliance, tile)
                            && territory.IsInLand(alliance, tile.Offset(1, 1))
                        )
                )
                .Id;
        return [castle.Id, Mine(11), Mine(21)];
    }

    /// <summary>
    /// Lays out the first tower within the land of the alliance's castle, unfinished, so that members have something to
    /// build; the tower's id.
    /// </summary>
    public static int LaysOutTower(this Player player, int castleId)
    {
        var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
        var alliance = player.Alliance()!;
        var tile = Enumerable
            .Range(3, 3)
            .SelectMany(world.Get(castleId).Tile.Offset(1, 1).Ring)
            .First(tile => world.IsFree(tile, 1) && territory.IsInLand(alliance.Id, tile));
        return territory.Place(player, alliance, player.Realm.Tables.Row<UnionCityPlanPB>(2), tile).Id;
    }

    /// <summary>Enlists so many infantry for the lord and sends them to stay in the alliance's building.</summary>
    public static Player Garrisons(this Player lord, int buildingId, int infantry)
    {
        var tile = lord.Use<WorldFeature>().Get(buildingId).Tile;
        var soldiers = new Troops { [SoldierFeature.IdOf(SoldierType.Infantry)] = infantry };
        lord.Enlist(SoldierType.Infantry, infantry)
            .Use<MarchFeature>()
            .Send(lord, MarchActionType.UnionGarrison, tile, soldiers);
        return lord;
    }

    /// <summary>Charges the alliance's magic mine full and activates it, so that members may invest.</summary>
    public static Player ActivatesMine(this Player player, int mineId)
    {
        var mines = player.Use<MagicMineFeature>();
        player.Realm.Get<Territories>().ById[mineId].Charge = mines.FullCharge;
        mines.Activate(player.Use<WorldFeature>().Get(mineId));
        return player;
    }

    /// <summary>Charges the alliance's magic mine so many times, as if members had spent their crystals.</summary>
    public static Player ChargesMine(this Player player, int mineId, int times)
    {
        player.Realm.Get<Territories>().ById[mineId].Charge += times;
        var world = player.Use<WorldFeature>();
        world.Update(world.Get(mineId));
        return player;
    }
}
