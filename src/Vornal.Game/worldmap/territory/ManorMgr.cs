namespace Vornal.Map;

/// <summary>The territories of the alliances whose buildings are in view.</summary>
public class ManorMgr : Singleton<ManorMgr>
{
    /// <summary>By alliance id.</summary>
    public Dictionary<int, UnionManorVO> UnionManorDic { get; } = [];

    /// <summary>Tells the alliance, and how many of its buildings claim land now.</summary>
    public event Action<int, int>? OnUnionBuildingManorAdded;

    public void AddManorBuildingPolygon(int unionId, UnionBuildingManorVO unionBuildingManor)
    {
        var manor = GetManorPolygon(unionId) ?? new UnionManorVO(unionId, unionBuildingManor.ManorTypeData);
        UnionManorDic[unionId] = manor;
        manor.Add(unionBuildingManor);
        OnUnionBuildingManorAdded?.Invoke(unionId, manor.BuildingNum);
    }

    /// <summary>False if the alliance has no territory. A territory ends with its last building.</summary>
    public bool RemoveManorBuildingPolygon(int unionId, UnionBuildingManorVO unionBuildingManor)
    {
        if (GetManorPolygon(unionId) is not { } manor)
            return false;
        manor.Remove(unionBuildingManor.ServerID);
        if (manor.BuildingNum == 0 && UnionManorDic.Remove(unionId))
            manor.Dispose();
        return true;
    }

    public void RemoveAllManorPolygons()
    {
        foreach (var manor in UnionManorDic.Values)
            manor.Dispose();
        UnionManorDic.Clear();
    }

    public UnionManorVO? GetManorPolygon(int unionId) => UnionManorDic.GetValueOrDefault(unionId);

    /// <summary>0 for an alliance without a territory.</summary>
    public int GetManorBuildingNum(int unionId) => GetManorPolygon(unionId)?.BuildingNum ?? 0;

    /// <summary>Forgets the territory and leaves its outline to whoever holds it.</summary>
    public bool RemoveManorPolygon(int unionId) => UnionManorDic.Remove(unionId);

    /// <summary>An alliance without a territory may build anywhere.</summary>
    public bool IsPointInSelfUnionPolygon(Vector2 tile) =>
        GetManorPolygon(UserDataMgr.Instance.UnionID) is not { } manor || manor.Contains(tile);

    public bool IsPointInSelfUnionCastlePolygon(Vector2 tile) =>
        GetManorPolygon(UserDataMgr.Instance.UnionID) is not { } manor
        || (manor.UnionCastleManor is { } castle && tile.PointInPolygon(castle.PolygonList));
}
