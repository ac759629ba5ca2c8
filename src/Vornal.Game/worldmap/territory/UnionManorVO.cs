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
        if (building.IsCastle)
            UnionCastlePolygonList = ClipAgainstOthers([building.PolygonList]) ?? building.PolygonList;
        UpdateUnionTotalPolygon();
    }

    public void Remove(int serverId)
    {
        var removed = buildingManorList.Find(building => building.ServerID == serverId);
        if (removed == null || !buildingManorList.Remove(removed))
            return;
        if (removed.IsCastle)
            UnionCastlePolygonList = [];
        UpdateUnionTotalPolygon();
    }

    public void UpdateUnionTotalPolygon()
    {
        Debuger.Log("多边形的数量:{0}", BuildingNum);
        if (BuildingNum == 0)
        {
            UnionTotalManorPolygon.OrNull()?.Release();
            return;
        }
        buildingManorList.Sort();
        if (BuildingNum > 1)
            ClipPolygon();
        else
            ClipPolygonOneCastle();
        UnionTotalManorPolygon.OrNull()?.UpdateManor(TotalPolygonList);
    }

    /// <summary>The union of the buildings' squares, less what the other alliances hold.</summary>
    public void ClipPolygon()
    {
        if (ClipAgainstOthers(buildingManorList.Select(building => building.PolygonList)) is { } total)
            TotalPolygonList = total;
        else
            Debuger.LogError("多边形裁剪错误");
    }

    /// <summary>A single building's square, less what the other alliances hold; in all else its own square.</summary>
    public void ClipPolygonOneCastle()
    {
        TotalPolygonList = buildingManorList[0].PolygonList;
        if (ClipAgainstOthers([TotalPolygonList]) is { } total)
            TotalPolygonList = total;
        else
            Debuger.LogError("多边形裁剪错误");
    }

    /// <summary>Takes a square out of the total.</summary>
    public void ClipPolygonSub(UnionBuildingManorVO vo)
    {
        var rest = Clipper.Difference(ToPaths([TotalPolygonList]), ToPaths([vo.PolygonList]), FillRule.NonZero);
        if (rest is [var piece, ..])
            TotalPolygonList = ToPolygon(piece);
    }

    public void Dispose()
    {
        isDisposed = true;
        UserDataMgr.Instance.OnUnionIdChanged -= OnManorUnionIdChanged;
        UnionTotalManorPolygon.OrNull()?.Release();
        (UnionTotalManorPolygon, TotalPolygonList, UnionCastlePolygonList) = (null, [], []);
        buildingManorList.Clear();
    }

    /// <summary>Whole units, a half going to the even one.</summary>
    static Point64 IntPoint(Vector2 point) =>
        new((long)Math.Round((double)point.X * scale), (long)Math.Round((double)point.Y * scale));

    static Paths64 ToPaths(IEnumerable<List<Vector2>> polygons) =>
        [.. polygons.Where(polygon => polygon.Count > 0).Select(polygon => new Path64(polygon.Select(IntPoint)))];

    static List<Vector2> ToPolygon(Path64 path) => path.ConvertAll(point => new Vector2(point.X, point.Y) / scale);

    /// <summary>
    /// The first piece of the union of the squares, less the other alliances' totals, or null if nothing is left. A
    /// territory cut in pieces keeps one of them.
    /// </summary>
    List<Vector2>? ClipAgainstOthers(IEnumerable<List<Vector2>> squares)
    {
        var others = ManorMgr.Instance.UnionManorDic.Values.Where(manor => manor.UnionID != UnionID);
        var rest = Clipper.Difference(
            ToPaths(squares),
            ToPaths(others.Select(manor => manor.TotalPolygonList)),
            FillRule.NonZero
        );
        return rest is [var piece, ..] ? ToPolygon(piece) : null;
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
