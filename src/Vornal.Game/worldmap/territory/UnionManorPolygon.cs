namespace Vornal.Map;

/// <summary>The outline of a territory: one line through its corners, and a second just inside.</summary>
public class UnionManorPolygon : UnionManorBase
{
    public List<Vector3> PosList => rectPosList;

    LineView? bottomLineRenderer => Node.Find("UnionManorPolygonBottom")?.Get<LineView>();
    LineView? topLineRenderer => Node.Find("UnionManorPolygonTop")?.Get<LineView>();

    protected override float DepthOf(Vector2[] worldPoints) => OnTheLand(worldPoints);

    public void SetRect(Vector2 leftTop, Vector2 rightBottom, bool isUseWorld)
    {
        SetRect(bottomLineRenderer, leftTop, rightBottom, isUseWorld);
        SetRect(topLineRenderer, leftTop, rightBottom, isUseWorld);
    }

    public void SetPolygon(IReadOnlyList<Vector2> polygon, bool isUseWorld)
    {
        SetPolygon(bottomLineRenderer, polygon, isUseWorld, offset: false);
        SetPolygon(topLineRenderer, polygon, isUseWorld, offset: true);
    }

    /// <summary>
    /// Outlines one piece of a territory, in tiles. Its second line lies inside the land: within an outer edge, and
    /// about the edge of a hole, which runs the other way round.
    /// </summary>
    public void UpdatePiece(IReadOnlyList<Vector2> piece)
    {
        var hole = SignedArea(piece) < 0;
        SetPolygon(bottomLineRenderer, piece, isUseWorld: false, offset: false);
        SetPolygon(topLineRenderer, piece, isUseWorld: false, offset: true, outward: hole);
    }

    public override void SetColor(Color color)
    {
        SetColor(bottomLineRenderer, color);
        SetColor(topLineRenderer, color);
    }

    public void SetColorWithManorType(ManorType manorType) => SetColor(manorType);

    public override void UpdateManor(UnionBuildingManorVO vo)
    {
        UpdateManor(vo.PolygonList);
        SetColor(vo.ManorTypeData);
    }

    public override void UpdateManor(IReadOnlyList<Vector2> polygons) => SetPolygon(polygons, isUseWorld: false);

    /// <summary>Outlines the land of an alliance's castle.</summary>
    public void UpdateManor(int unionId)
    {
        if (ManorMgr.Instance.GetManorPolygon(unionId) is not { } manor)
            return;
        UpdateManor(manor.UnionCastlePolygonList);
        SetColor(SideOf(unionId, UserDataMgr.Instance.UnionID));
    }

    public void HideTop() => topLineRenderer?.Node.Active = false;

    public void ShowTop() => topLineRenderer?.Node.Active = true;
}
