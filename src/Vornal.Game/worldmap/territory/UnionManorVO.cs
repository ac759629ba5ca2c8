using Clipper2Lib;

namespace Vornal.Map;

/// <summary>The territory of one alliance: the squares of its buildings in view, less what others held first.</summary>
public sealed class UnionManorVO : IDisposable
{
    /// <summary>The clipper's whole units to a tile.</summary>
    const float scale = 1000;

    readonly List<UnionBuildingManorVO> buildingManorList = [];
    bool isDisposed;

    public UnionManorVO(int unionId, ManorType manorType)
    {
        (UnionID, ManorTypeData) = (unionId, manorType);
        MapAssets.Load(MapEntityPath.UnionManorPolygon, LoadPolygonCompelete);
        UserDataMgr.Instance.OnUnionIdChanged += OnManorUnionIdChanged;
    }

    public int UnionID { get; }
    public ManorType ManorTypeData { get; }
    public IReadOnlyList<UnionBuildingManorVO> BuildingManorList => buildingManorList;
    public int BuildingNum => buildingManorList.Count;

    /// <summary>The corners of the whole, in tiles. Of a territory in several pieces, only one piece.</summary>
    public List<Vector2> TotalPolygonList { get; private set; } = [];

    /// <summary>The whole as it was when the castle stood alone.</summary>
    public List<Vector2> UnionCastlePolygonList { get; private set; } = [];
    public UnionManorPolygon? UnionTotalManorPolygon { get; private set; }
    public UnionBuildingManorVO? UnionCastleManor => buildingManorList.Find(building => building.IsCastle);

    public void Add(UnionBuildingManorVO building)
    {
        buildingManorList.Add(building);
        UpdateUnionTotalPolygon();
    }

    public void Remove(int serverId)
    {
        if (buildingManorList.RemoveAll(building => building.ServerID == serverId) > 0)
            UpdateUnionTotalPolygon();
    }

    public void UpdateUnionTotalPolygon()
    {
        Debuger.Log("多边形的数量:{0}", BuildingNum);
        if (BuildingNum == 0)
            return;
        buildingManorList.Sort();
        if (BuildingNum == 1)
            TotalPolygonList = buildingManorList[0].PolygonList;
        ClipPolygon();
        UnionTotalManorPolygon?.UpdateManor(TotalPolygonList);
    }

    public void Dispose()
    {
        isDisposed = true;
        UserDataMgr.Instance.OnUnionIdChanged -= OnManorUnionIdChanged;
        UnionTotalManorPolygon.OrNull()?.Release();
        (UnionTotalManorPolygon, TotalPolygonList, UnionCastlePolygonList) = (null, [], []);
        buildingManorList.Clear();
    }

    static Paths64 ToPaths(IEnumerable<List<Vector2>> polygons) =>
        [
            .. polygons.Select(polygon => new Path64(
                polygon.Select(point => new Point64(point.X * scale, point.Y * scale))
            )),
        ];

    void ClipPolygon()
    {
        var own = ToPaths(buildingManorList.Select(building => building.PolygonList));
        var others = ManorMgr.Instance.UnionManorDic.Values.Where(manor => manor.UnionID != UnionID);
        if (
            Clipper.Difference(own, ToPaths(others.Select(manor => manor.TotalPolygonList)), FillRule.NonZero)
            is not [var piece, ..]
        )
        {
            Debuger.LogError("多边形裁剪错误");
            return;
        }
        TotalPolygonList = piece.ConvertAll(point => new Vector2(point.X, point.Y) / scale);
        if (buildingManorList is [{ IsCastle: true }])
            UnionCastlePolygonList = TotalPolygonList;
    }

    void LoadPolygonCompelete(Template template)
    {
        if (isDisposed)
            return;
        UnionTotalManorPolygon = UnionManorBase.Spawn<UnionManorPolygon>(template);
        UnionTotalManorPolygon.SetColorWithManorType(ManorTypeData);
        UnionTotalManorPolygon.ShowTop();
        if (TotalPolygonList.Count > 0)
            UnionTotalManorPolygon.UpdateManor(TotalPolygonList);
    }

    void OnManorUnionIdChanged(int unionId) =>
        UnionTotalManorPolygon.OrNull()?.SetColorWithManorType(UnionManorBase.SideOf(UnionID, unionId));
}
