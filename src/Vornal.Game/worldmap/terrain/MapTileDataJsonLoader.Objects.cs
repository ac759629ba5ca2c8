using System.Globalization;
using Utils.Common;
using Vornal.Map;
using Vornal.ObjectPool;

// The woods, hills and lakes that are drawn on the grid.
public partial class MapTileDataJsonLoader
{
    const int m_tileObjNum = 36;
    const int SpareCopies = 10;
    const float TerrainDepth = 2;

    readonly Dictionary<int, TerrianPool> terrianPoolDic = [];
    readonly Dictionary<int, SceneObject> putObjs = [];

    /// <summary>The measured template of each kind of terrain that has loaded.</summary>
    public Dictionary<int, TilePrefab> TileDic { get; } = [];

    /// <summary>Places the objects of the tiles from the start up to, but not including, the end, where none stands yet.</summary>
    public void LoadTerrianObjs(int startX, int startY, int endX, int endY)
    {
        for (var x = Math.Max(startX, 0); x < Math.Min(endX, TileDataJson.Size); x++)
        for (var y = Math.Max(startY, 0); y < Math.Min(endY, TileDataJson.Size); y++)
        {
            var key = x + y * TileDataJson.Size;
            if (this[key] is not 0 and var kind && TileDic.ContainsKey(kind) && !putObjs.ContainsKey(key))
                Place(kind, key, new Vector3(x, y, 0));
        }
    }

    /// <param name="kept">Objects whose tiles it places stay where they are.</param>
    public void ReleaseTerrianObjs(int startX, int startY, int endX, int endY, MeshBlock? kept = null)
    {
        var released = new MeshBlock(startX, endX, startY, endY);
        foreach (var (key, placed) in putObjs)
        {
            var (y, x) = Math.DivRem(key, TileDataJson.Size);
            if (!released.Covers(x, y) || (kept?.Covers(x, y) ?? false))
                continue;
            terrianPoolDic[this[key]].Release(placed);
            putObjs.Remove(key);
        }
    }

    public void ClearLimit()
    {
        foreach (var pool in terrianPoolDic.Values)
            pool.ClearInActiveLimit();
    }

    /// <summary>Takes every object off the map. The grid and the pools stay.</summary>
    public void Clear()
    {
        foreach (var pool in terrianPoolDic.Values)
            pool.ReleaseAll();
        putObjs.Clear();
    }

    /// <summary>Hangs one pooled object of a kind under the terrain root.</summary>
    public void LoadTerrian(int gid) =>
        LoadKind(
            gid,
            template =>
                PoolMgr.Instance.InitPool(template, PoolType.Entity).SetParent(MapEntityMgr.Instance.MapTerrianRoot)
        );

    /// <summary>
    /// Names the pages of the terrain's art to be read ahead, as the map opens: the templates were loaded at start-up
    /// for their footprints and pools alone.
    /// </summary>
    public void ReadTerrianAhead()
    {
        foreach (var kind in TileDic.Keys)
            Assets.Current.ReadAhead(PathOf(kind));
    }

    static string PathOf(int kind) =>
        string.Create(CultureInfo.InvariantCulture, $"{MapTerrianPath.TileTerrianPath}/{kind}");

    static void LoadKind(int kind, Action<Template> loaded) => MapAssets.Load(PathOf(kind), loaded);

    // The grid is read at start-up, long before the map is shown; pages read then would be let go unseen.
    void LoadTerrianObjs() =>
        Assets.Current.WithoutReadingAhead(() =>
        {
            foreach (var kind in Enumerable.Range(1, m_tileObjNum).Where(kind => !TileDic.ContainsKey(kind)))
                LoadKind(kind, template => Register(kind, template));
        });

    void Register(int kind, Template template)
    {
        var measured = template.Create(PoolMgr.Instance.MapTerrainPoolInActiveRoot);
        measured.Active = false;
        var prefab = TileDic[kind] = measured.GetOrAdd<TilePrefab>();
        prefab.ID = kind;
        prefab.CalculateTiles();
        terrianPoolDic[kind] = new TerrianPool(measured, SpareCopies, kind);
    }

    void Place(int kind, int key, Vector3 tile)
    {
        if (terrianPoolDic[kind].Allocate() is not { } placed)
            return;
        var middle = TileTransUtil.FixPaintWorldPosition(
            TileTransUtil.MapToWorldPosition(tile).XY(),
            (int)TileDic[kind].TileCountX,
            (int)TileDic[kind].TileCountY
        );
        placed.Transform.Position = BaseUtil.SyncHeight(middle.WithZ(), TerrainDepth);
        putObjs[key] = placed;
    }
}
