namespace Vornal.Map;

/// <summary>The square of land that one alliance building claims, in tiles.</summary>
public class UnionBuildingManorVO : IComparable<UnionBuildingManorVO>
{
    public UnionBuildingManorVO(UnionBuildingEntityVO vo)
    {
        (ServerID, UnionID, BuildingType) = (vo.ServerID, vo.PlayerInfo?.union_id ?? 0, vo.WorldProp.Child);
        (Seep, Level) = (vo.worldBuildProp?.Seep ?? 0, vo.worldBuildProp?.LigeanceLv ?? 0);
        ManorTypeData = UnionManorBase.SideOf(UnionID, UserDataMgr.Instance.UnionID);
        CenterPos = IsCastle ? vo.TilePosition + Vector2.One : vo.TilePosition;

        var (grid, half) = (TileGridDataMgr.Instance, Seep / 2);
        LeftTopPos = grid.ClampVector2InMapRange(CenterPos - new Vector2(Math.Max(half - 1, 0)));
        RightBottomPos = grid.ClampVector2InMapRange(CenterPos + new Vector2(half));
        BuildRectPolygon();
    }

    /// <summary>Lays the four corners round the tiles from the first to the last, and moves the last one tile out.</summary>
    public void BuildRectPolygon()
    {
        var (first, end) = (LeftTopPos, RightBottomPos + Vector2.One);
        polygonList = [first, first with { X = end.X }, end, first with { Y = end.Y }];
        RightBottomPos = end;
    }

    public void UpdatePolygonList(List<Vector2> list) => polygonList = list;

    public int ServerID { get; }
    public int UnionID { get; }

    /// <summary>As it was when the building came into view.</summary>
    public ManorType ManorTypeData { get; }

    /// <summary>A <see cref="UnionBuildingType"/>.</summary>
    public int BuildingType { get; }

    /// <summary>The side of the square, before it is made even.</summary>
    public int Seep { get; }
    public int Level { get; }
    public Vector2 CenterPos { get; }
    public Vector2 LeftTopPos { get; }

    /// <summary>One past the last tile, in x and in y.</summary>
    public Vector2 RightBottomPos { get; private set; }

    List<Vector2> polygonList = [];

    /// <summary>Its four corners.</summary>
    public List<Vector2> PolygonList => polygonList;

    public bool IsCastle => BuildingType == (int)UnionBuildingType.UnionCastle;

    public int CompareTo(UnionBuildingManorVO? other) =>
        other == null ? 1 : (UnionID, Level).CompareTo((other.UnionID, other.Level));
}
