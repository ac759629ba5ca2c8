using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>Setting up the alliance's buildings around the player's castle.</summary>
public static class TerritorySteps
{
    /// <summary>
    /// Fails where a line of an alliance's land (its edges and the square that spreads from a castle or tower) is
    /// drawn under the forests, hills and rocks about it, which hid it, or over a castle, field, monster or march that
    /// stands there.
    /// </summary>
    public static Journey ShowsLandEdgesOverTerrain(this Journey game)
    {
        var edges = MapEntityMgr
            .Instance.MapEntityRoot!.GetAllInTree<UnionManorBase>()
            .Where(outline => outline is not KingdomBorder)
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

    /// <summary>
    /// Fails where the band of a land's edge paints beyond the land of its colour: where two lands meet, the band
    /// drawn nearer hid the other's, and the border showed one side's colour alone.
    /// </summary>
    public static Journey ShowsEachLandsEdgeWithinIt(this Journey game)
    {
        var lands = ManorMgr
            .Instance.UnionManorDic.Values.Where(land => land.UnionTotalManorPolygon.OrNull() != null)
            .Select(land => (land, land.UnionTotalManorPolygon!.Node.GetInTree<LineView>()!.Color))
            .ToList();
        var edges = MapEntityMgr
            .Instance.MapEntityRoot!.GetAllInTree<UnionManorPolygon>()
            .Select(outline => outline.Node.Find("UnionManorPolygonBottom")!.Require<LineView>())
            .Where(edge => edge.Node.ActiveInTree && edge.Points.Length >= 3)
            .ToList();
        Assert.NotEmpty(edges);
        foreach (var edge in edges)
        {
            var own = lands.Where(land => land.Color == edge.Color).Select(land => land.land).ToList();
            var painted = PaintedAcross(edge);
            for (var i = 0; i < edge.Points.Length; i++)
            {
                var (from, to) = (edge.Points[i], edge.Points[(i + 1) % edge.Points.Length]);
                var left = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X));
                foreach (var offset in painted)
                {
                    var tile = TileAt((from + to) / 2 + left * offset);
                    if (!own.Exists(land => land.Contains(tile)))
                        throw game.Failure($"The land's edge {edge.Node.Path} paints beyond its land at {tile}.");
                }
            }
        }
        return game;

        // The point of the tiles' corners that the map's projection puts at a world point.
        static Vector2 TileAt(Vector2 world)
        {
            var across = world.X / (TileTransUtil.HalfTileWidth * 0.01f);
            var up = world.Y / (TileTransUtil.HalfTileHeight * 0.01f);
            var middle = TileTransUtil.Width / 2 + 0.5f;
            return new Vector2(middle + (across - up) / 2, middle - (across + up) / 2);
        }
    }

    /// <summary>
    /// How far to the left of the way a line paints where its art is more opaque than its shadow, in world units, from
    /// its sprite's rows: its top lies on the left of the way.
    /// </summary>
    public static List<float> PaintedAcross(LineView line)
    {
        var sprite = line.Sprite ?? Sprite.White;
        var pixels = sprite.Texture.ReadPixels();
        var (x, top, rows) = (
            (int)(sprite.Region.X + sprite.Region.Width / 2),
            (int)sprite.Region.Y,
            (int)sprite.Region.Height
        );
        return Enumerable
            .Range(0, rows)
            .Where(row => pixels[((top + row) * sprite.Texture.Width + x) * 4 + 3] >= 128)
            .Select(row => line.Width * (0.5f - (row + 0.5f) / rows))
            .ToList();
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
