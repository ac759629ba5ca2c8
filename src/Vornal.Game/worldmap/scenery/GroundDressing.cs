using Vornal.World;

namespace Vornal.Map;

/// <summary>
/// Dresses the bare tiles of the terrain's window with small pines, bushes, tufts, flowers, pebbles and patches of
/// darker or lighter grass, cut from one sheet, as the world's seed picks them for each tile: one mesh for each square
/// of <see cref="Square"/> tiles, so that only the squares in sight are drawn, and all in the batch of the map's art.
/// They lie on the ground, behind all that stands on the map, and keep off the middle of their tiles, where a march
/// ends, a label hangs and a selection lies. They are paint alone: a tile stays as open as the terrain grid says.
/// </summary>
public class GroundDressing : Component
{
    public const int Square = 10;

    // The sheet's cells, as tools/art/recipes/map/undergrowth.py draws them.
    const int Columns = 8;
    const int Rows = 4;
    const int Patches = 4;
    const int Standing = Columns * Rows - Patches;
    const float Cell = 64 / Sprite.PixelsPerUnit;
    const float FootX = 32 / Sprite.PixelsPerUnit;
    const float FootY = (64 - 56) / Sprite.PixelsPerUnit;

    /// <summary>Just in front of the ground, behind the sea and the shore.</summary>
    const float Depth = 8.85f;

    /// <summary>How far a patch of grass reaches across, in cells.</summary>
    const float PatchSpread = 2.6f;

    /// <summary>
    /// Where a tile's things stand, in shares of a tile from its middle along x and y: off its middle, near its
    /// corners and sides. The opposite spot is four further on.
    /// </summary>
    static readonly Vector2[] spots =
    [
        new(-0.34f, -0.34f),
        new(0.05f, -0.4f),
        new(0.34f, -0.34f),
        new(0.4f, 0.05f),
        new(0.34f, 0.34f),
        new(-0.05f, 0.4f),
        new(-0.34f, 0.34f),
        new(-0.4f, -0.05f),
    ];

    /// <summary>
    /// The standing cells as often as a tile shows them first, the trees, the first eight, twice, for open country is
    /// strewn with small pines; in two halves without a cell in common, each of all sorts, for the two colours of a
    /// chessboard, so that no tile shows first what a tile beside it along x or y shows.
    /// </summary>
    static readonly int[][] Firsts =
    [
        .. Enumerable
            .Range(0, 2)
            .Select(half =>
                Enumerable.Range(0, Standing).Concat(Enumerable.Range(0, 8)).Where(cell => cell % 2 == half).ToArray()
            ),
    ];

    readonly Dictionary<(int X, int Y), MeshView> laid = [];
    readonly Stack<MeshView> spare = [];
    readonly List<Thing> things = [];

    // A square's things in the order in which they are drawn, beside the keys that order them; kept for the next square.
    float[] keys = [];
    Thing[] drawn = [];

    /// <summary>The sheet of cells, <see cref="Columns"/> by <see cref="Rows"/>, whose last cells are patches.</summary>
    public Sprite? Sheet { get; set; }

    /// <summary>The mesh of the square whose first tile is given, while it is laid.</summary>
    public MeshView? SquareAt(int x, int y) => laid.GetValueOrDefault((x / Square * Square, y / Square * Square));

    /// <summary>Lays the squares of the window that are not laid yet, and takes up those outside it.</summary>
    public void Show(MeshBlock window)
    {
        var (left, top) = ((int)window.StartPos.X / Square * Square, (int)window.StartPos.Y / Square * Square);
        var (right, bottom) = ((int)window.EndPos.X, (int)window.EndPos.Y);
        foreach (var (corner, view) in laid)
        {
            if (Inside(corner))
                continue;
            laid.Remove(corner);
            view.Node.Active = false;
            spare.Push(view);
        }
        for (var x = left; x < right; x += Square)
        for (var y = top; y < bottom; y += Square)
        {
            if (!laid.ContainsKey((x, y)))
                laid[(x, y)] = Lay(x, y);
        }

        bool Inside((int X, int Y) corner) =>
            corner.X + Square > left && corner.X < right && corner.Y + Square > top && corner.Y < bottom;
    }

    /// <summary>Which cell of the sheet a bare tile shows first: never the same as a tile beside it along x or y.</summary>
    public static int FirstCell(int x, int y)
    {
        var half = Firsts[(x + y) & 1];
        return half[(int)(Roll(x, y, 0) * half.Length)];
    }

    static double Roll(int x, int y, int which) => WorldSites.Dressing.White(x + which * TileDataJson.Size, y);

    MeshView Lay(int left, int top)
    {
        var view = spare.Count > 0 ? spare.Pop() : Made();
        var ground = MapTileDataJsonLoader.Instance;
        var (right, bottom) = (Math.Min(left + Square, TileDataJson.Size), Math.Min(top + Square, TileDataJson.Size));
        things.Clear();
        for (var x = left; x < right; x++)
        for (var y = top; y < bottom; y++)
        {
            if (ground[x + y * TileDataJson.Size] == 0)
                Plan(x, y, things);
        }
        var count = things.Count;
        if (drawn.Length < count)
            (keys, drawn) = (new float[count * 2], new Thing[count * 2]);
        for (var i = 0; i < count; i++)
            (keys[i], drawn[i]) = (-things[i].Depth, things[i]);
        // Patches lie under everything; then from the back to the front. Sorted by their keys, the things fall in the
        // order that a comparison of their depths gives, ties too, in a third of the time.
        Array.Sort(keys, drawn, 0, count);
        var (points, uvs, quads) = (new Vector2[count * 4], new Vector2[count * 4], new int[count * 4]);
        for (var i = 0; i < count; i++)
        {
            var (_, foot, cell, scale) = drawn[i];
            var (row, column) = Math.DivRem(cell, Columns);
            var across = drawn[i].IsPatch ? Cell * PatchSpread : Cell * scale;
            var corner = drawn[i].IsPatch ? foot - new Vector2(across / 2) : foot - new Vector2(FootX, FootY) * scale;
            var (low, high) = (1 - (row + 1f) / Rows, 1 - (float)row / Rows);
            var (from, to) = ((float)column / Columns, (column + 1f) / Columns);
            points[i * 4] = corner;
            points[i * 4 + 1] = corner + new Vector2(across, 0);
            points[i * 4 + 2] = corner + new Vector2(across, across);
            points[i * 4 + 3] = corner + new Vector2(0, across);
            (uvs[i * 4], uvs[i * 4 + 1], uvs[i * 4 + 2], uvs[i * 4 + 3]) = (
                new(from, low),
                new(to, low),
                new(to, high),
                new(from, high)
            );
            for (var k = 0; k < 4; k++)
                quads[i * 4 + k] = i * 4 + k;
        }
        (view.Points, view.Uvs, view.Quads, view.Sprite) = (points, uvs, quads, Sheet);
        // Nearer squares in front, so that a pine on a square's edge stands before the one behind it.
        view.Transform.LocalPosition = new Vector3(0, 0, Depth - (left + top) * 0.00005f);
        view.Node.Active = true;
        return view;
    }

    /// <summary>What a bare tile shows: a patch of grass under it, perhaps, and up to two things at its spots.</summary>
    public static void Plan(int x, int y, List<Thing> things)
    {
        if (Roll(x, y, 1) < 0.3)
        {
            var patch = Standing + (int)(Roll(x, y, 2) * Patches);
            things.Add(new(float.MaxValue, Ground(x, y, Vector2.Zero), patch, 1));
        }
        var count = Roll(x, y, 3) switch
        {
            < 0.16 => 0,
            < 0.7 => 1,
            _ => 2,
        };
        var spot = (int)(Roll(x, y, 4) * spots.Length);
        for (var i = 0; i < count; i++)
        {
            var cell =
                i == 0 ? FirstCell(x, y) : (FirstCell(x, y) + 1 + (int)(Roll(x, y, 5) * (Standing - 1))) % Standing;
            var foot = Ground(x, y, spots[(spot + i * spots.Length / 2) % spots.Length]);
            things.Add(new(foot.Y, foot, cell, 0.85f + 0.25f * (float)Roll(x, y, 6 + i)));
        }
    }

    static Vector2 Ground(int x, int y, Vector2 offset) =>
        TileTransUtil.MapToWorldPosition(new Vector3(x + offset.X, y + offset.Y, 0)).XY();

    /// <summary>One cell of the sheet on the ground: its foot, or a patch's middle, in world units.</summary>
    /// <param name="Depth">Drawn from the largest to the smallest.</param>
    public readonly record struct Thing(float Depth, Vector2 Foot, int Cell, float Scale)
    {
        public bool IsPatch => Cell >= Standing;
    }

    MeshView Made()
    {
        var square = new SceneObject("Dressing", Node) { Layer = Node.Layer };
        return square.Add<MeshView>();
    }
}
