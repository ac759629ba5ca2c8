using Clipper2Lib;

namespace Vornal.Map;

/// <summary>
/// The territory of one alliance: the squares of its buildings in view, less what others held first. Land that falls
/// apart, as when a tower between two others is dismantled or another alliance's land cuts it, keeps every piece and
/// draws an outline for each, and a hole that another alliance's land leaves in it is outlined too.
/// </summary>
public sealed class UnionManorVO : IDisposable
{
    /// <summary>The clipper's whole units to a tile.</summary>
    const float scale = 1000;

    readonly List<UnionBuildingManorVO> buildingManorList = [];

    /// <summary>The outlines of the pieces after the first, which <see cref="UnionTotalManorPolygon"/> draws.</summary>
    readonly List<UnionManorPolygon> moreOutlines = [];
    Template? outlineTemplate;
    ManorType side;
    bool isDisposed;

    public UnionManorVO(int unionId, ManorType manorType)
    {
        (UnionID, ManorTypeData, side) = (unionId, manorType, manorType);
        MapAssets.Load(MapEntityPath.UnionManorPolygon, LoadPolygonCompelete);
        UserDataMgr.Instance.OnUnionIdChanged += OnManorUnionIdChanged;
    }

    public int UnionID { get; }
    public ManorType ManorTypeData { get; }
    public IReadOnlyList<UnionBuildingManorVO> BuildingManorList => buildingManorList;
    public int BuildingNum => buildingManorList.Count;

    /// <summary>
    /// The corners of each piece of the whole, in tiles: the land's outer edges run one way round and the edges of its
    /// holes the other, so that a tile lies in the land when an odd number of them surround it.
    /// </summary>
    public IReadOnlyList<List<Vector2>> TotalPieces { get; private set; } = [];

    /// <summary>The corners of the first piece of the whole, in tiles; the whole of a territory in one piece.</summary>
    public List<Vector2> TotalPolygonList => TotalPieces is [var first, ..] ? first : [];

    /// <summary>The whole as it was when the castle stood alone.</summary>
    public List<Vector2> UnionCastlePolygonList { get; private set; } = [];
    public UnionManorPolygon? UnionTotalManorPolygon { get; private set; }
    public UnionBuildingManorVO? UnionCastleManor => buildingManorList.Find(building => building.IsCastle);

    public void Add(UnionBuildingManorVO building)
    {
        buildingManorList.Add(building);
        if (building.IsCastle)
            UnionCastlePolygonList = ClipAgainstOthers([building.PolygonList])?[0] ?? building.PolygonList;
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
            ReleaseMoreOutlines(keep: 0);
            return;
        }
        buildingManorList.Sort();
        if (BuildingNum > 1)
            ClipPolygon();
        else
            ClipPolygonOneCastle();
        DrawPieces();
    }

    /// <summary>Whether the tile lies in the land: within an odd number of the pieces' edges.</summary>
    public bool Contains(Vector2 tile) => TotalPieces.Count(piece => tile.PointInPolygon(piece)) % 2 == 1;

    /// <summary>The union of the buildings' squares, less what the other alliances hold.</summary>
    public void ClipPolygon()
    {
        if (ClipAgainstOthers(buildingManorList.Select(building => building.PolygonList)) is { } total)
            TotalPieces = total;
        else
            Debuger.LogError("多边形裁剪错误");
    }

    /// <summary>A single building's square, less what the other alliances hold; in all else its own square.</summary>
    public void ClipPolygonOneCastle()
    {
        TotalPieces = [buildingManorList[0].PolygonList];
        if (ClipAgainstOthers(TotalPieces) is { } total)
            TotalPieces = total;
        else
            Debuger.LogError("多边形裁剪错误");
    }

    /// <summary>Takes a square out of the total.</summary>
    public void ClipPolygonSub(UnionBuildingManorVO vo)
    {
        var rest = Clipper.Difference(ToPaths(TotalPieces), ToPaths([vo.PolygonList]), FillRule.NonZero);
        if (rest.Count > 0)
            TotalPieces = rest.ConvertAll(ToPolygon);
    }

    public void Dispose()
    {
        isDisposed = true;
        UserDataMgr.Instance.OnUnionIdChanged -= OnManorUnionIdChanged;
        UnionTotalManorPolygon.OrNull()?.Release();
        ReleaseMoreOutlines(keep: 0);
        (UnionTotalManorPolygon, TotalPieces, UnionCastlePolygonList) = (null, [], []);
        buildingManorList.Clear();
    }

    /// <summary>Whole units, a half going to the even one.</summary>
    static Point64 IntPoint(Vector2 point) =>
        new((long)Math.Round((double)point.X * scale), (long)Math.Round((double)point.Y * scale));

    static Paths64 ToPaths(IEnumerable<List<Vector2>> polygons) =>
        [.. polygons.Where(polygon => polygon.Count > 0).Select(polygon => new Path64(polygon.Select(IntPoint)))];

    static List<Vector2> ToPolygon(Path64 path) => path.ConvertAll(point => new Vector2(point.X, point.Y) / scale);

    /// <summary>The pieces of the union of the squares, less the other alliances' totals, or null if nothing is left.</summary>
    List<List<Vector2>>? ClipAgainstOthers(IEnumerable<List<Vector2>> squares)
    {
        var others = ManorMgr.Instance.UnionManorDic.Values.Where(manor => manor.UnionID != UnionID);
        var rest = Clipper.Difference(
            ToPaths(squares),
            ToPaths(others.SelectMany(manor => manor.TotalPieces)),
            FillRule.NonZero
        );
        return rest.Count > 0 ? rest.ConvertAll(ToPolygon) : null;
    }

    /// <summary>Outlines each piece, taking an outline from the pool for each piece after the first.</summary>
    void DrawPieces()
    {
        if (UnionTotalManorPolygon.OrNull() is not { } first || outlineTemplate == null || TotalPieces.Count == 0)
            return;
        ReleaseMoreOutlines(keep: TotalPieces.Count - 1);
        while (moreOutlines.Count < TotalPieces.Count - 1)
            moreOutlines.Add(NewOutline(outlineTemplate));
        first.UpdatePiece(TotalPieces[0]);
        for (var i = 1; i < TotalPieces.Count; i++)
            moreOutlines[i - 1].UpdatePiece(TotalPieces[i]);
    }

    UnionManorPolygon NewOutline(Template template)
    {
        var outline = UnionManorBase.Spawn<UnionManorPolygon>(template);
        outline.SetColorWithManorType(side);
        outline.ShowTop();
        return outline;
    }

    void ReleaseMoreOutlines(int keep)
    {
        while (moreOutlines.Count > keep)
        {
            moreOutlines[^1].OrNull()?.Release();
            moreOutlines.RemoveAt(moreOutlines.Count - 1);
        }
    }

    void LoadPolygonCompelete(Template template)
    {
        if (isDisposed)
            return;
        outlineTemplate = template;
        UnionTotalManorPolygon = NewOutline(template);
        DrawPieces();
    }

    void OnManorUnionIdChanged(int unionId)
    {
        side = UnionManorBase.SideOf(UnionID, unionId);
        UnionTotalManorPolygon.OrNull()?.SetColorWithManorType(side);
        foreach (var outline in moreOutlines)
            outline.OrNull()?.SetColorWithManorType(side);
    }
}
