namespace Vornal.Map;

/// <summary>The territories of the alliances whose buildings are in view.</summary>
public class ManorMgr : Singleton<ManorMgr>
{
    /// <summary>By alliance id.</summary>
    public Dictionary<int, UnionManorVO> UnionManorDic { get; } = [];

    public UnionManorVO? GetManorPolygon(int unionId) => UnionManorDic.GetValueOrDefault(unionId);

    /// <summary>An alliance without a territory may build anywhere.</summary>
    public bool IsPointInSelfUnionPolygon(Vector2 tile) =>
        GetManorPolygon(UserDataMgr.Instance.UnionID) is not { } manor || tile.PointInPolygon(manor.TotalPolygonList);

    public bool IsPointInSelfUnionCastlePolygon(Vector2 tile) =>
        GetManorPolygon(UserDataMgr.Instance.UnionID) is not { } manor
        || (manor.UnionCastleManor is { } castle && tile.PointInPolygon(castle.PolygonList));
}
