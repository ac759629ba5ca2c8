/*
 * Builds the ground of a tile map as quad meshes and later repaints those same meshes for another
 * range. PartsOf splits a range by layer, tileset and run of tiles; CreateLayerMesh has Build make
 * a node for each part, while ChangeMapObjMeshUV3 pairs the existing meshes with the parts of the
 * new range. Both paths end in Paint, which replaces only texture coordinates and colours. The
 * pairing goes by position alone, so callers must keep the meshes in the order in which they were
 * built.
 */
using System.Globalization;

namespace Tessary.Extensions;

/// <summary>Turns a range of a tile map into meshes, one for each layer and tileset, and makes those show another range.</summary>
public static class MapMeshUtilExtensions
{
    /// <summary>
    /// Each tile takes four vertices, so 16,250 tiles fill a mesh with 65,000.
    /// </summary>
    const int MostTilesInMesh = 65_000 / 4;
    const float GroundDepth = 6;
    const float LayerStep = 0.01f;

    /// <summary>
    /// Points and Paint both number a quad's vertices in this order and QuadTriangles indexes into
    /// it, so the three must change together.
    /// </summary>
    static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 0), new(1, 1)];
    static readonly int[] QuadTriangles = [0, 1, 2, 2, 1, 3];

    /// <summary>
    /// The ends are exclusive, so on a map 100 tiles wide an endX of 100 still passes.
    /// </summary>
    public static bool IsGridCoordinateValid(this TmxMap tmxMap, int startX, int endX, int startY, int endY) =>
        startX >= 0 && startY >= 0 && endX <= tmxMap.Width && endY <= tmxMap.Height;

    public static void CreateLayerMesh(this TmxMap tmxMap, MeshBlock block) =>
        tmxMap.CreateLayerMesh((int)block.StartPos.X, (int)block.EndPos.X, (int)block.StartPos.Y, (int)block.EndPos.Y);

    /// <summary>The ends are left out. A range that leaves the map builds nothing.</summary>
    public static void CreateLayerMesh(this TmxMap tmxMap, int startX, int endX, int startY, int endY)
    {
        if (tmxMap.IsGridCoordinateValid(startX, endX, startY, endY))
            tmxMap.LayerGameObjects =
            [
                .. PartsOf(tmxMap, new MeshBlock(startX, endX, startY, endY)).Select(part => Build(tmxMap, part)),
            ];
    }

    /// <summary>Moves the meshes and paints them with another range of the same size. Their geometry stays.</summary>
    public static void ChangeMapObjMeshUV3(this TmxMap tmxMap, MeshView[] mapMesh, Vector3 offset, MeshBlock meshBlock)
    {
        // Zip stops silently at the shorter side. Paint sizes its arrays by the points already
        // built, so a run with more tiles than before could index past their end.
        foreach (var (mesh, part) in mapMesh.Zip(PartsOf(tmxMap, meshBlock)))
        {
            Paint(tmxMap, mesh, part);
            mesh.Transform.Position += offset;
        }
    }

    static IEnumerable<MeshPart> PartsOf(TmxMap map, MeshBlock range)
    {
        var (start, size) = (range.StartPos, range.EndPos - range.StartPos);
        var tiles =
            from x in Enumerable.Range((int)start.X, (int)size.X)
            from y in Enumerable.Range((int)start.Y, (int)size.Y)
            select (x, y);
        // Listed once and reused for each layer and tileset. A range of 40,000 tiles gives runs of
        // 16,250, 16,250 and 7,500.
        var runs = tiles.Chunk(MostTilesInMesh).ToList();
        // Tilesets beyond the last picture get no part, because Build and Paint index MapTexture
        // by tileset.
        return from layer in Enumerable.Range(0, map.Layers.Count)
            from tileset in Enumerable.Range(0, Math.Min(map.Tilesets.Count, map.MapTexture.Length))
            from run in runs.Index()
            select new MeshPart(layer, tileset, run.Index, run.Item);
    }

    static SceneObject Build(TmxMap map, MeshPart part)
    {
        var tileset = map.Tilesets[part.Tileset];
        var node = new SceneObject(
            string.Create(CultureInfo.InvariantCulture, $"{map.Layers[part.Layer].Name}_{tileset.Name}_{part.Number}")
        );
        node.SetParent(map.Parent);
        node.Transform.Reset();
        node.Transform.LocalPosition = new Vector3(0, 0, GroundDepth - LayerStep * part.Layer);

        // Both sides are divided by the map's tile width, so a 128 by 64 tile on a map of 128 wide
        // tiles measures 1 by 0.5.
        var size = new Vector2(tileset.TileWidth, tileset.TileHeight) / map.TileWidth;
        var mesh = node.Add<MeshView>();
        mesh.Sprite = map.MapTexture[part.Tileset];
        mesh.Color = part.Tileset < map.DefaultMaterial.Length ? map.DefaultMaterial[part.Tileset] : Color.White;
        mesh.Points =
        [
            .. from tile in part.Tiles from corner in Corners select map.CornerOf(tile.X, tile.Y) + corner * size,
        ];
        mesh.Triangles =
        [
            .. from quad in Enumerable.Range(0, part.Tiles.Length)
            from corner in QuadTriangles
            select quad * Corners.Length + corner,
        ];
        Paint(map, mesh, part);
        return node;
    }

    /// <summary>A cell that is empty, or belongs to another tileset, keeps its quad but is clear.</summary>
    static void Paint(TmxMap map, MeshView mesh, MeshPart part)
    {
        (mesh.Uvs, mesh.Colors) = (new Vector2[mesh.Points.Length], new Color[mesh.Points.Length]);
        foreach (var (quad, (x, y)) in part.Tiles.Index())
        {
            var cell = map.CellAt(map.Layers[part.Layer], x, y);
            if (map.TilesetOf(cell) != map.Tilesets[part.Tileset])
                continue;
            if (!map.TileRects.TryGetValue(cell.Gid, out var rect))
            {
                Debuger.Log("============>>>>>>>>>" + cell.Gid.ToString(CultureInfo.InvariantCulture));
                continue;
            }

            // Half a pixel inside, so that no neighbour in the picture bleeds in.
            var inner = rect.Inflate(-0.5f);
            foreach (var (index, corner) in Corners.Index())
            {
                var vertex = quad * Corners.Length + index;
                // Dividing by the picture's size turns pixels into shares of it: a tile from pixel
                // 128 to 192 in a picture 512 wide is sampled from 128.5 to 191.5, about 0.251 to
                // 0.374.
                mesh.Uvs[vertex] = (inner.Min + cell.SourceOf(corner) * inner.Size) / map.MapTexture[part.Tileset].Size;
                mesh.Colors[vertex] = Color.White;
            }
        }
    }

    sealed record MeshPart(int Layer, int Tileset, int Number, (int X, int Y)[] Tiles);
}
