using System.Globalization;
using Vornal.PB.Table;

/// <summary>The city's plots by position id. A plot is shown while it can be built on.</summary>
public class AreaMgr : Singleton<AreaMgr>
{
    readonly Dictionary<int, Area> _areaDict = [];

    public void AddArea(int positionID, Area area) => _areaDict.TryAdd(positionID, area);

    public void SetAreaActive(int positionID, bool isActive) =>
        _areaDict.GetValueOrDefault(positionID)?.Node.Active = isActive;

    public Area? GetArea(int positionID)
    {
        if (!_areaDict.TryGetValue(positionID, out var area))
            Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"Area positionID={positionID} Not Find"));
        return area;
    }

    /// <summary>The first free plot of a kind.</summary>
    public Area? GetAreaActive(int about) =>
        TableDataMgr
            .GetTable<BuildPositionTable>()
            .GetAllData()
            .Where(row => row.About == about)
            .Select(row => GetArea(row.ID))
            .FirstOrDefault(area => area is { Node.Active: true });

    public void DestroyAll() => _areaDict.Clear();
}
