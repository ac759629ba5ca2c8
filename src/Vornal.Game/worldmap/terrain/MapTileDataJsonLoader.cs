using System.Runtime.CompilerServices;

/// <summary>The ground of the world map, loaded once at start-up and parsed on a worker thread.</summary>
public partial class MapTileDataJsonLoader : Singleton<MapTileDataJsonLoader>
{
    // A grid never changes, so runs that share the asset share its parse.
    static readonly ConditionalWeakTable<BinaryAsset, TileDataJson?> parsed = [];

    volatile TileDataJson? datas;

    public BinaryAsset? mapAsset { get; set; }

    /// <summary>Every tile is bare until the grid has been parsed.</summary>
    public int this[int index] => datas?.Datas[index] ?? 0;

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
        datas = parsed.GetValue(asset, static asset => TileDataJson.Decode(asset.Bytes));
        Debuger.Log("ParseMapThreadCallBack");
        ThreadHelper.Instance.MainThreadCallBack(_ => onCompleted(datas != null));
    }
}
