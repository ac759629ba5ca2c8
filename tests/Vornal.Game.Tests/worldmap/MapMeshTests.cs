/*
 * Builds a TmxMap from a short document with two tilesets and checks the tile rectangles, then the
 * meshes that CreateLayerMesh makes for a range of the layer.
 */
using Tessary;
using Tessary.Extensions;

namespace Vornal.Game.Tests;

public class MapMeshTests : RunningGame
{
    [Fact]
    public void Each_mesh_shows_only_its_own_tileset_and_a_large_range_is_split()
    {
        const string Document = """
            <map orientation="orthogonal" width="130" height="130" tilewidth="64" tileheight="32">
              <tileset firstgid="1" name="a" tilewidth="64" tileheight="32" />
              <tileset firstgid="5" name="b" tilewidth="64" tileheight="32" margin="4" spacing="2" />
              <layer name="ground"><data encoding="csv">2,8</data></layer>
            </map>
            """;
        var map = new TmxMap(Document, [Picture(128, 64), Picture(138, 74)], [], new SceneObject("Map"));
        // Rectangles count up from the picture's bottom. Tile 8 is the fourth of tileset b: x = 4
        // + 64 + 2 = 70, and its lower row starts at the margin, 4.
        Assert.Equal((new Rect(64, 32, 64, 32), new Rect(70, 4, 64, 32)), (map.TileRects[2], map.TileRects[8]));

        // The range ends beyond the 130 columns, so nothing is built.
        map.CreateLayerMesh(0, 131, 0, 1);
        Assert.Empty(map.LayerGameObjects);

        map.CreateLayerMesh(0, 130, 0, 130);
        var meshes = map.LayerGameObjects.ConvertAll(node => node.Require<MeshView>());
        Assert.Equal(["ground_a_0", "ground_a_1", "ground_b_0", "ground_b_1"], meshes.Select(mesh => mesh.Node.Name));
        // 130 * 130 tiles with 4 points each make 67600, split into 65000 and 2600 for each
        // tileset.
        Assert.Equal([65_000, 2600, 65_000, 2600], meshes.Select(mesh => mesh.Points.Length));
        // Each tileset owns one of the two filled tiles; the points of other tiles are there but
        // transparent.
        Assert.Equal([4, 0, 4, 0], meshes.Select(mesh => mesh.Colors.Count(tint => tint.A > 0)));
        // Texture coordinates are drawn in by half a pixel from the tile's corner at (64, 32).
        Assert.Equal(new Vector2(64.5f / 128, 32.5f / 64), meshes[0].Uvs[0]);
    }

    static Sprite Picture(int width, int height) =>
        new Texture("Tiles", width, height, () => Array.Empty<byte>()).Whole;
}
