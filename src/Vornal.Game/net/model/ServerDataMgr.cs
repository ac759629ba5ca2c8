using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's city as the server last reported it: buildings, items, attributes, troops, workers and land.</summary>
public partial class ServerDataMgr : Singleton<ServerDataMgr>
{
    readonly OrderedDictionary<int, BuildInfo> buildInfoDic = [];
    readonly Dictionary<int, int> heroAttrDic = [];
    List<SoldierInfo> soldierInfoLst = [];
    List<BuildPeopleInfo> resFieldPopulationLst = [];

    /// <summary>
    /// Empties every store. Those who listen to the item events stay, and keep what they were last told until
    /// <see cref="SettleReload"/>. The buildings stay too, when the player is the same, until the entry into the game
    /// replaces them: the city goes on showing them, and what reads the castle meanwhile must find it.
    /// </summary>
    public void ClearAll(bool keepsBuildings)
    {
        if (!keepsBuildings)
            buildInfoDic.Clear();
        toldCounts ??= itemInfoDic.Values.ToDictionary(item => item.item_id, item => item.count);
        itemInfoDic.Clear();
        heroAttrDic.Clear();
        soldierInfoLst.Clear();
        resFieldPopulationLst.Clear();
        outCityLandGroupDic.Clear();
    }

    /// <summary>Replaces every building with those of the list.</summary>
    public void ReplaceBuildInfoDic(List<BuildInfo> list)
    {
        buildInfoDic.Clear();
        list.ForEach(UpdateBuildInfo);
    }

    public void UpdateBuildInfo(BuildInfo info)
    {
        buildInfoDic[info.build_position] = info;
        UserDataMgr.Instance.UpdateCastleLv(info);
    }

    public void RemoveBuildInfo(int positionId) => buildInfoDic.Remove(positionId);

    public BuildInfo? GetBuildInfo(int positionId) => buildInfoDic.GetValueOrDefault(positionId);

    public BuildInfo? GetBuildInfoByPositionID(int positionID) => GetBuildInfo(positionID);

    /// <summary>The buildings by slot, in the order in which the slots were first filled.</summary>
    public IReadOnlyDictionary<int, BuildInfo> GetBuildInfoDic() => buildInfoDic;

    /// <summary>The first building of the type. One without a level row ends the search.</summary>
    public BuildInfo? GetBuildInfoByBuildType(int buildType)
    {
        foreach (var info in buildInfoDic.Values)
        {
            if (LevelRow(info) is not { } row)
            {
                Debuger.LogError(
                    "ServerDataMgr GetBuildInfoByBuildType() No Find buildLvData "
                        + info.config_id.ToString(CultureInfo.InvariantCulture)
                );
                return null;
            }
            if (row.BuildType == buildType)
                return info;
        }
        return null;
    }

    public List<BuildInfo> GetBuildInfoListByBuildType(int buildType)
    {
        List<BuildInfo> found = [];
        foreach (var info in buildInfoDic.Values)
        {
            if (LevelRow(info) is not { } row)
                Debuger.LogError("BuildLvPB ID=" + info.config_id.ToString(CultureInfo.InvariantCulture) + "Not Find");
            else if (row.BuildType == buildType)
                found.Add(info);
        }
        return found;
    }

    /// <summary>Replaces all attributes.</summary>
    public void UpdateHeroAttrDic(List<AttrKV> kvLst)
    {
        heroAttrDic.Clear();
        foreach (var pair in kvLst)
            heroAttrDic[pair.id] = pair.value;
    }

    public bool GetHeroAttrByID(int id, out int val) => heroAttrDic.TryGetValue(id, out val);

    public void UpdateSoliderInfoLst(List<SoldierInfo>? newSoldierInfoLst)
    {
        if (newSoldierInfoLst == null)
            Debuger.LogError("ServerDataMgr UpdateSoliderInfoLst() soldierInfoLst is null!");
        else
            soldierInfoLst = newSoldierInfoLst;
    }

    /// <summary>The stored list itself: do not change it.</summary>
    public List<SoldierInfo> GetSoldierInfoLst() => soldierInfoLst;

    /// <summary>How many soldiers of the type stand ready in the city.</summary>
    public int GetNormalSoldier(SoldierType soldierType)
    {
        if (soldierType is < SoldierType.Cavalry or > SoldierType.Trap)
        {
            Debuger.LogError("ServerDataMgr GetFlagSoldierInfoLstByType() No This Soldier Type " + soldierType);
            return 0;
        }

        var total = 0;
        foreach (var group in soldierInfoLst.Where(each => each.soldier_state == SoldierInfo.Soldier_State.FLAG))
        {
            if (TableDataMgr.GetTable<SoldierTable>().GetData(group.cfg_id) is not { } row)
            {
                Debuger.LogError(
                    "ServerDataMgr GetFlagSoldierInfoLstByType() No Find Soldier Data By cfg_id : "
                        + group.cfg_id.ToString(CultureInfo.InvariantCulture)
                );
                return 0;
            }
            if (row.Type == (int)soldierType)
                total += group.num;
        }
        return total;
    }

    public void UpdateResFieldPopulationLst(List<BuildPeopleInfo> lst) => resFieldPopulationLst = lst;

    public void ZeroResFieldPopulationLst() => resFieldPopulationLst.ForEach(field => field.num = 0);

    public void UpdateResFieldPopulationByID(int id, int curPopulation, Progress progress)
    {
        if (resFieldPopulationLst.Find(each => each.id == id) is not { } field)
            resFieldPopulationLst.Add(field = new BuildPeopleInfo { id = id });
        field.num = curPopulation;
        field.next_active_time = progress;
    }

    public int GetResFieldPopulationByID(int id) => FindField(id, nameof(GetResFieldPopulationByID))?.num ?? 0;

    public Progress GetResFieldProgressByID(int id) =>
        FindField(id, nameof(GetResFieldProgressByID))?.next_active_time ?? new Progress();

    static BuildLvPB? LevelRow(BuildInfo info) => TableDataMgr.GetTable<BuildLvTable>().GetData(info.config_id);

    BuildPeopleInfo? FindField(int id, string query)
    {
        var field = resFieldPopulationLst.Find(each => each.id == id);
        if (field == null)
            Debuger.Log(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"ServerDataMgr {query}() No Find Res Field population info! {id}"
                )
            );
        return field;
    }
}
