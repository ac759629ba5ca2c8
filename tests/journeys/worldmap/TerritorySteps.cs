using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>Setting up the alliance's buildings around the player's castle.</summary>
public static class TerritorySteps
{
    /// <summary>
    /// Fails where an alliance's land is drawn under the forests, hills and rocks about it, which hid its edge, or over
    /// a castle, field, monster or march that stands there.
    /// </summary>
    public static Journey ShowsLandEdgesOverTerrain(this Journey game)
    {
        var edges = MapEntityMgr
            .Instance.MapEntityRoot!.GetAllInTree<UnionManorPolygon>()
            .SelectMany(outline => outline.Node.GetAllInTree<LineView>())
            .Where(line => line.Node.ActiveInTree && line.Points.Length > 0)
            .ToList();
        Assert.NotEmpty(edges);
        var terrain = MapEntityMgr.Instance.MapTerrianRoot!.GetAllInTree<View>();
        var standing = MapEntityMgr
            .Instance.MapEntityRoot!.Children.Where(entity => entity.Get<UnionManorBase>() == null)
            .SelectMany(entity => entity.GetAllInTree<View>())
            .Concat(MapEntityMgr.Instance.MapMarchRoot!.GetAllInTree<View>());
        foreach (var edge in edges)
        {
            var land = edge.WorldBounds;
            if (terrain.FirstOrDefault(view => Near(view) && !MapSteps.IsDrawnOver(edge, view)) is { } under)
                throw game.Failure($"The land's edge {edge.Node.Path} is drawn under the terrain's {under.Node.Path}.");
            if (standing.FirstOrDefault(view => Near(view) && MapSteps.IsDrawnOver(edge, view)) is { } over)
                throw game.Failure($"The land's edge {edge.Node.Path} is drawn over {over.Node.Path}.");

            bool Near(View view) => view.Node.ActiveInTree && view.WorldBounds.Overlaps(land);
        }
        return game;
    }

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
