using Vornal.LocalServer;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>Setting up the alliance's buildings around the player's castle.</summary>
public static class TerritorySteps
{
    /// <summary>A finished castle of the player's alliance near the player's own.</summary>
    public static Tile RaiseCastle(this Journey game)
    {
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        game.OnServer(player => player.Raises(1, site));
        return site;
    }

    /// <summary>A castle of the player's alliance placed near the player's own, which marches have yet to build.</summary>
    public static Tile PlanCastle(this Journey game)
    {
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        game.OnServer(player =>
            player
                .Use<TerritoryFeature>()
                .Place(player, player.Alliance()!, player.Realm.Tables.Row<UnionCityPlanPB>(1), site)
        );
        return site;
    }

    /// <summary>A finished castle and, within its land, a finished mine of that plan; the mine's tile and id.</summary>
    public static (Tile Tile, int Id) RaiseMine(this Journey game, int planId = 11)
    {
        var castle = game.RaiseCastle();
        return game.OnServer(player =>
        {
            var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
            var alliance = player.Get<Lord>().AllianceId;
            var tile = Enumerable
                .Range(3, 3)
                .SelectMany(castle.Offset(1, 1).Ring)
                .First(tile =>
                    world.IsFree(tile, 2)
                    && territory.IsInLand(alliance, tile)
                    && territory.IsInLand(alliance, tile.Offset(1, 1))
                );
            return (tile, player.Raises(planId, tile).Id);
        });
    }
}
