/*
 * Remembers the server time from which each building's stock is counted, so that a stock can be
 * worked out as rate times elapsed seconds. InitData fills the table from the server's list,
 * ReMatchData fits it to the city's entities, and single updates and removals follow. A harvest
 * moves the start to the present.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Since when each resource building has been filling up. It outlives the city scene.</summary>
public class ResFieldMgr : Singleton<ResFieldMgr>
{
    /// <summary>Server times by building id.</summary>
    readonly Dictionary<int, int> Dict = [];

    static BuildLvTable Table => TableDataMgr.GetTable<BuildLvTable>();

    public void InitData(List<BuildInfo> buildings)
    {
        Dict.Clear();
        foreach (var info in buildings)
        {
            // The first entry of a repeated id wins. Other types of building, and those without
            // working progress, are left out without a message.
            if (Dict.ContainsKey(info.id))
                Debuger.LogError("ResFieldMgr InitData() ServerID Repeated {0}", info.id);
            else if (Table.GetData(info.config_id) is not { } row)
                Debuger.LogError("InitData No Find Cfg ID {0}", info.config_id);
            else if (CityMgr.IsResField((BuildType)row.BuildType) && info.working_progress is { } work)
                Dict.Add(info.id, work.begin_time);
        }
    }

    /// <summary>Keeps just the buildings that produce. One that is known keeps its time.</summary>
    public void ReMatchData(List<CityEntity> entities)
    {
        var present = new HashSet<int>();
        foreach (var entity in entities)
        {
            if (entity.EntityVO is not { WorkTimeInfo: { } work } vo)
                continue;
            // Does not overwrite: a start that UpdateDataAsNow moved at a harvest survives,
            // whatever the entity's own StartTime says. UpdateData, by contrast, replaces it.
            Dict.TryAdd(vo.ServerID, work.StartTime);
            present.Add(vo.ServerID);
        }
        // ToList finishes reading the keys before the first one is removed.
        foreach (var id in Dict.Keys.Except(present).ToList())
            Dict.Remove(id);
    }

    public void UpdateData(CityEntityVO vo)
    {
        if (vo.WorkTimeInfo is { } work)
            Dict[vo.ServerID] = work.StartTime;
        else
            Debuger.LogError("ResFieldMgr UpdateData() Working Progress Is Null {0}", vo.ServerID);
    }

    public void RemoveData(CityEntityVO vo)
    {
        if (!Dict.Remove(vo.ServerID))
            Debuger.LogError("ResFieldMgr RemoveData() No Find Data {0}", vo.ServerID);
    }

    public void UpdateDataAsNow(List<int> ids)
    {
        var now = TimeDataMgr.Instance.ServerTime;
        // Ids without an entry are ignored, so a harvest cannot add a building to the table.
        foreach (var id in ids.Where(Dict.ContainsKey))
            Dict[id] = now;
    }

    public bool ContainsData(CityEntityVO vo)
    {
        var isKnown = Dict.ContainsKey(vo.ServerID);
        if (!isKnown)
            Debuger.LogError("ResFieldMgr ContainsData() No Find Data {0}", vo.ServerID);
        return isKnown;
    }

    /// <summary>The seconds for which the building has been filling up; 0 for an unknown one.</summary>
    public int GetLastInterval(int serverID) =>
        Dict.TryGetValue(serverID, out var start) ? TimeDataMgr.Instance.ServerTime - start : 0;
}
