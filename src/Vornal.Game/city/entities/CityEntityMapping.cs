/// <summary>Turns a plot or a building type into server ids. An id that is not known is -1.</summary>
public class CityEntityMapping : Singleton<CityEntityMapping>
{
    const int None = -1;

    /// <summary>
    /// From plot to server id; a later building on the same plot replaces the entry.
    /// </summary>
    readonly Dictionary<int, int> positionDict = [];
    readonly Dictionary<BuildType, int> buildTypeSingleDict = [];
    readonly Dictionary<BuildType, List<int>> buildTypeMultiDict = [];

    /// <summary>
    /// May be called again for the same building: the plot and single entries are overwritten, and
    /// an id already in the type's list is not added twice.
    /// </summary>
    public void AddMapping(CityEntityVO vo)
    {
        positionDict[vo.PositionID] = vo.ServerID;
        // This choice goes by BuildData.About, whereas CityEntityMgr.IsSingleEntity goes by type.
        // The two have to agree, or a lookup by type searches the wrong dictionary.
        if (!IsOneOfSeveral(vo))
            buildTypeSingleDict[vo.Type] = vo.ServerID;
        else if (GetBuildTypeMultiMapping(vo.Type) is var ids && !ids.Contains(vo.ServerID))
            buildTypeMultiDict[vo.Type] = [.. ids, vo.ServerID];
    }

    public int GetPositionIDMapping(int positionID) => positionDict.GetValueOrDefault(positionID, None);

    public int GetBuildTypeSingleMapping(BuildType buildType) => buildTypeSingleDict.GetValueOrDefault(buildType, None);

    /// <summary>
    /// For a known type this is the stored list itself, so callers should only read it. For an
    /// unknown type it is a new empty list that is not stored, which is why AddMapping assigns its
    /// result back.
    /// </summary>
    public List<int> GetBuildTypeMultiMapping(BuildType buildType) =>
        buildTypeMultiDict.GetValueOrDefault(buildType) ?? [];

    public void RemoveMapping(CityEntityVO? vo)
    {
        if (vo == null)
            return;
        RemoveMappingByPID(vo.PositionID);
        if (IsOneOfSeveral(vo))
            RemoveMultiMappingByType(vo.Type, vo.ServerID);
        else
            RemoveSingleMappingByType(vo.Type);
    }

    public void RemoveMappingByPID(int positionID) => positionDict.Remove(positionID);

    public void RemoveSingleMappingByType(BuildType buildType) => buildTypeSingleDict.Remove(buildType);

    public void RemoveMultiMappingByType(BuildType buildType, int serverID)
    {
        var ids = GetBuildTypeMultiMapping(buildType);
        // Changes the stored list in place. An emptied list is dropped, and an unknown type
        // changes nothing.
        ids.Remove(serverID);
        if (ids.Count == 0)
            buildTypeMultiDict.Remove(buildType);
    }

    public void DestroyAll()
    {
        positionDict.Clear();
        buildTypeSingleDict.Clear();
        buildTypeMultiDict.Clear();
    }

    /// <summary>Only the plots outside the walls take several buildings of a type.</summary>
    static bool IsOneOfSeveral(CityEntityVO vo) => vo.BuildData.About is 2 or 3;
}
