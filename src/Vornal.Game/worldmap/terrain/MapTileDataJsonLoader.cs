using System.Runtime.CompilerServices;

/// <summary>The ground of the world map, loaded once at start-up and parsed on a worker thread.</summary>
public partial class MapTileDataJsonLoader : Singleton<MapTileDataJsonLoader>
{
    // A grid never changes, so runs that share the asset share its parse. It is kept a byte a tile: a kind of terrain is
    // below TileDataJson.Covered, and a covered tile below twice that.
    static readonly ConditionalWeakTable<BinaryAsset, byte[]?> parsed = [];

    volatile byte[]? tiles;

    public BinaryAsset? mapAsset { get; set; }

    /// <summary>Every tile is bare until the grid has been parsed.</summary>
    public int this[int index] => tiles?[index] ?? 0;

    public int this[int x, int y]
    {
        get
        {
            var index = x + y * TileDataJson.Size;
            if (index is >= 0 and < TileDataJson.Size * TileDataJson.Size)
                return this[index];
            Debuger.LogError("地图越界");
            return -1;
        }
    }

    public void LoadMapData(Callback<bool> onCompleted)
    {
        LoadJsonData(onCompleted);
        LoadTerrianObjs();
    }

    void LoadJsonData(Callback<bool> onCompleted) =>
        ResourceMgr.Instance.LoadAsync<BinaryAsset>(
            TileDataJson.AssetPath,
            asset =>
            {
                mapAsset = asset.resObj as BinaryAsset;
                if (mapAsset is { } grid)
                {
                    ThreadHelper.Instance.RunAsync("ParseJsonMap", _ => Parse(grid, onCompleted));
                    return;
                }
                Debuger.LogError(
                    asset.resObj == null ? "地图数据加载失败 。" + TileDataJson.AssetPath : "克隆地图数据对象失败。"
                );
                onCompleted(false);
            }
        );

    void Parse(BinaryAsset asset, Callback<bool> onCompleted)
    {
        tiles = parsed.GetValue(asset, static asset => Compact(TileDataJson.Decode(asset.Bytes)));
        Debuger.Log("ParseMapThreadCallBack");
        ThreadHelper.Instance.MainThreadCallBack(_ => onCompleted(tiles != null));
    }

    /// <summary>Null if a tile holds more than a byte.</summary>
    static byte[]? Compact(TileDataJson? grid)
    {
        if (grid == null)
            return null;
        var tiles = new byte[grid.Datas.Length];
        for (var i = 0; i < tiles.Length; i++)
        {
            if (grid.Datas[i] is < 0 or > byte.MaxValue)
                return null;
            tiles[i] = (byte)grid.Datas[i];
        }
        return tiles;
    }
}
