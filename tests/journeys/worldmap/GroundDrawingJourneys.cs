/*
 * Journeys that build ground drawings by hand and check the geometry and colours that come out: a
 * mesh map fed from a small tile document, and the outlines of alliance land. Claim makes a union
 * building's land without any server, and the tests then count outlines, compare corners and
 * destroy the claims in turn. StrongestContrast reads a line's texture to tell whether it can be
 * made out on grass.
 */
using System.Text;
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>What can be drawn on the map's ground, but nothing in the local world asks for.</summary>
public class GroundDrawingJourneys
{
    [Fact]
    public void A_mesh_map_follows_a_jump_with_the_same_meshes_and_then_taps_the_tile()
    {
        using var game = Journey.InCity().GoToMap();
        // The tile has to lie in the first 20 rows, because only those are written out below.
        var tile = game.OnServer(player => player.Use<WorldFeature>().FreeTileNear(new Tile(205, 3)));
        // One cell is 1 and the rest are 0. Cells run row by row, so tile (205, 3) would be number
        // 205 + 3 × 1200 = 3805.
        var cells = string.Join(',', Enumerable.Range(0, 1200 * 20).Select(i => i == tile.X + tile.Y * 1200 ? 1 : 0));
        var document = $"""
            <map orientation="isometric" width="1200" height="1200" tilewidth="128" tileheight="64">
              <tileset firstgid="1" name="grass" tilewidth="128" tileheight="64" />
              <layer name="ground"><data encoding="csv">{cells}</data></layer>
            </map>
            """;
        // The document is handed straight to the loader's callback, and the test then waits until
        // the main map has been made from it.
        MapScenceDataCenter.Instance.TextAssetCallBack(
            new() { resObj = new BinaryAsset("map", Encoding.UTF8.GetBytes(document)) }
        );
        game.WaitUntil(() => CoordinateTransformationUtil.MainMap != null);
        MapScenceController.Instance.MapObj!.Require<MapTerrianComponent>().Enabled = false;
        var map = Assets
            .Current.Parse("""<Node component="MeshMapComponent" scale="1.28" mapTexture="map-ground" />""")
            .Create();
        var mesh = Assert.Single(map.Require<MeshMapComponent>().MainMapMesh);
        // Kept to compare by reference after the jump: the mesh must recolour or move the same
        // array and not build another.
        var geometry = mesh.Points;

        game.JumpTo(tile, tap: true);

        // Vertices of empty cells are transparent, so the visible ones are the four corners of the
        // single filled tile, and their centroid must fall on that tile's world point.
        var drawn = mesh
            .Points.Where((_, vertex) => mesh.Colors[vertex].A > 0)
            .Select(mesh.Transform.PointToWorld)
            .ToList();
        Assert.Same(geometry, mesh.Points);
        Assert.Equal(4, drawn.Count);
        Assert.InRange(Vector2.Distance(tile.WorldPoint(), MapMathUtil.Centroid(drawn)), 0, 0.01f);
        Assert.Equal(1, CoordinateTransformationUtil.GetTileGid(tile.X, tile.Y));
        Assert.True(game.Has(MenuSteps.Menu));
    }

    [Fact]
    public void Land_is_outlined_in_its_sides_colour_left_to_the_first_claimant_and_given_up_with_the_building()
    {
        // The player belongs to alliance 7, so land of union 7 is drawn as their own and that of
        // union 8 as an enemy's.
        using var game = Journey.InCity(player => player.Get<Lord>().AllianceId = 7).JumpTo(new Tile(104, 102));

        var own = Claim(UnionBuildingType.UnionCastle, union: 7, new Vector2(100, 100), side: 4);
        var rival = Claim(UnionBuildingType.UnionTower, union: 8, new Vector2(103, 101), side: 4);
        game.Wait(1.5).Picture("territories").ShowsEachLandsEdgeWithinIt().ShowsLandEdgesOverTerrain();

        var lines = MapEntityMgr
            .Instance.MapEntityRoot!.GetAllInTree<UnionManorRadiate>()
            .ConvertAll(square => square.Node.Require<LineView>());
        // The side's colour, which the square fades from as it spreads.
        Assert.Equal([Color.Parse("58C048"), Color.Parse("C4283A")], lines.Select(line => line.Color.WithAlpha(1)));
        // In world units, the whole side of 4 tiles would be 4 × 1.28 = 5.12 wide; after 1.5
        // seconds the spreading square must be between 2.56 and about 4.1.
        Assert.InRange(Extent.Around(lines[0].Points).ToRect().Width, 0.5f * 4 * 1.28f, 0.8f * 4 * 1.28f);
        // The rival's land has four corners, from x 104 to 106: 2 tiles wide in place of its side
        // of 4, since the earlier claim keeps what both would cover.
        Assert.Equal(
            [104, 104, 106, 106],
            ManorMgr.Instance.GetManorPolygon(8)!.TotalPolygonList.Select(corner => corner.X).Order()
        );

        own.Destroy(isDestroyData: true);
        rival.Destroy(isDestroyData: true);
        // With the claims' data destroyed, no manor is left in the dictionary, and of the outlines
        // only the kingdom's border remains.
        Assert.Empty(ManorMgr.Instance.UnionManorDic);
        Assert.IsType<KingdomBorder>(
            Assert.Single(MapEntityMgr.Instance.MapEntityRoot!.GetAllInTree<UnionManorBase>())
        );
    }

    [Fact]
    public void Land_that_a_dismantled_tower_splits_is_outlined_in_both_pieces_and_one_again_when_they_join()
    {
        using var game = Journey.InCity(player => player.Get<Lord>().AllianceId = 7).JumpTo(new Tile(106, 102));

        // Towers 3 tiles apart with sides of 4 overlap, so the three make one piece. Without the
        // middle one, the outer two are 6 apart and no longer touch.
        var west = Claim(UnionBuildingType.UnionTower, union: 7, new Vector2(100, 100), side: 4);
        var middle = Claim(UnionBuildingType.UnionTower, union: 7, new Vector2(103, 100), side: 4);
        var east = Claim(UnionBuildingType.UnionTower, union: 7, new Vector2(106, 100), side: 4);
        game.Wait(1.5);
        Assert.Single(Outlines());

        middle.Destroy(isDestroyData: true);
        game.Wait(0.5).Picture("territory-split");
        var pieces = Outlines();
        Assert.Equal(2, pieces.Count);
        Assert.All(pieces, outline => Assert.Equal(Color.Parse("58C048"), outline.Color));
        // The centres of the two outlines must lie apart, by 2.56 to 10.24 world units, so one
        // piece drawn twice would not pass.
        Assert.InRange(
            Vector2.Distance(pieces[0].Bounds.At(new(0.5f)), pieces[1].Bounds.At(new(0.5f))),
            4 * 0.64f,
            8 * 1.28f
        );

        // The edge, and the square that spreads over the land, stand out from the grass that most land lies on, for
        // both sides' colours, at a glance.
        var ripple = MapEntityMgr.Instance.MapEntityRoot!.GetAllInTree<UnionManorRadiate>()[0];
        // Each pair holds the line that is measured and the component that sets its colour: once
        // the edge, once the spreading square.
        foreach (
            var (line, outline) in new[]
            {
                (pieces[0], pieces[0].Node.Parent!.Require<UnionManorBase>()),
                (ripple.Node.Require<LineView>(), ripple),
            }
        )
        {
            foreach (var side in new[] { ManorType.SelfAlliance, ManorType.EnemyAlliance })
            {
                outline.SetColor(side);
                Assert.True(
                    StrongestContrast(line, Color.Parse("72A440")) >= 3,
                    $"The {side} land's {outline.GetType().Name} hardly differs from the grass."
                );
            }
            // The own colour is put back after both have been tried, so the land is left as it was
            // found.
            outline.SetColor(ManorType.SelfAlliance);
        }

        // The variable takes the new claim, so that the loop below destroys this one and not the
        // claim that is already gone.
        middle = Claim(UnionBuildingType.UnionTower, union: 7, new Vector2(103, 100), side: 4);
        Assert.Single(Outlines());
        foreach (var claim in new[] { west, middle, east })
            claim.Destroy(isDestroyData: true);
        Assert.Empty(Outlines());

        // The alliance's outlines that stand on the map, each by its bottom line.
        static List<LineView> Outlines() =>
            MapEntityMgr
                .Instance.MapEntityRoot!.GetAllInTree<UnionManorPolygon>()
                .Select(outline => outline.Node.Find("UnionManorPolygonBottom")!.Require<LineView>())
                .Where(line => line.Points.Length > 0)
                .ToList();
    }

    /// <summary>
    /// The strongest contrast of lightness between the ground and the line as it paints across its width, where it is
    /// nearly opaque: a ratio of 1 for the same lightness, 21 for black on white.
    /// </summary>
    static float StrongestContrast(LineView line, Color ground)
    {
        var sprite = line.Sprite ?? Sprite.White;
        var pixels = sprite.Texture.ReadPixels();
        // One column through the middle of the sprite is read from top to bottom, which is the way
        // across the line's width.
        var x = (int)(sprite.Region.X + sprite.Region.Width / 2);
        // Starting at 1 means that a line without a nearly opaque texel counts as no contrast and
        // fails the caller's limit of 3.
        var strongest = 1f;
        for (var y = (int)sprite.Region.Y; y < (int)(sprite.Region.Y + sprite.Region.Height); y++)
        {
            // Four bytes a pixel: in a texture 64 wide, x 10 and y 2 give (2 × 64 + 10) × 4 = 552.
            var at = (y * sprite.Texture.Width + x) * 4;
            var alpha = pixels[at + 3] / 255f;
            // Through a fainter texel the ground would show, so its own colour says little.
            // Dividing by alpha below gives back the full colour: 102 / 255 at alpha 0.8 becomes
            // 0.5.
            if (alpha < 0.8f)
                continue;
            // Premultiplied texels, tinted by the line's colour.
            var painted = new Color(
                pixels[at] / 255f / alpha * line.Color.R,
                pixels[at + 1] / 255f / alpha * line.Color.G,
                pixels[at + 2] / 255f / alpha * line.Color.B
            );
            // The added 0.05 keeps the ratio finite for black: white against black is 1.05 / 0.05
            // = 21.
            var (one, other) = (Lightness(painted) + 0.05f, Lightness(ground) + 0.05f);
            strongest = Math.Max(strongest, Math.Max(one, other) / Math.Min(one, other));
        }
        return strongest;

        static float Lightness(Color colour) =>
            0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

        // Turns an sRGB channel into linear light, which the weights above need; they add up to 1,
        // so white has lightness 1.
        static float Linear(float channel) =>
            channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
    }

    /// <summary>
    /// Claims land for a union around a tile, with only the fields filled in that these tests need.
    /// The caller owns the claim and gives the land up with Destroy(isDestroyData: true).
    /// </summary>
    static UnionManorComponent Claim(UnionBuildingType type, int union, Vector2 tile, int side)
    {
        // The id is derived from the tile, so claims on different tiles get different ids: (100,
        // 100) gives 120100.
        var building = new UnionBuildingEntityVO
        {
            ServerID = (int)(tile.X * 1200 + tile.Y),
            TilePosition = tile,
            PlayerInfo = new BitPlayer { union_id = union },
            WorldProp = new WorldPB { Child = (int)type },
            worldBuildProp = new WorldBuildPB { Seep = side },
        };
        // The manor's data is made from the building, so it can only be attached once the
        // building's own fields are set.
        building.UnionBuildingManor = new UnionBuildingManorVO(building);
        var claim = new UnionManorComponent(new UnionBuildingEntity { EntityVO = building });
        claim.Init();
        return claim;
    }
}
