/*
 * Groups the building slots into lands that open as a whole. InitLandGroup joins two tables into
 * outCityLandGroupDic, the enable methods set bOpen on its entries, and the queries read them by
 * group or flattened to slots. InitLandGroup has to run before the others, and again after
 * ClearAll, which empties the dictionary: until then each id counts as unknown.
 */
using System.Globalization;
using Vornal.PB.Table;

public partial class ServerDataMgr
{
    const int ExtraArea = 1;

    readonly OrderedDictionary<int, OutCityLandGroup> outCityLandGroupDic = [];

    /// <summary>Builds the land groups from the tables. One that has no row to unlock it by is open from the start.</summary>
    public void InitLandGroup()
    {
        var unlockRows = TableDataMgr.GetTable<BuildPositionGroupTable>().GetAllData();
        var slots = TableDataMgr.GetTable<BuildPositionTable>().GetAllData();
        foreach (var members in slots.Where(slot => slot.Group != 0).GroupBy(slot => slot.Group, slot => slot.ID))
        {
            var row = unlockRows.FirstOrDefault(each => each.ID == members.Key);
            // These three keep area 0 even when their row names another, so
            // GetExtraLandGroupOpenAmt leaves them out.
            var belongsToNoArea = members.Key is 6 or 7 or 8;
            var group = new OutCityLandGroup { bOpen = row == null, areaID = belongsToNoArea ? 0 : row?.AreaId ?? 0 };
            group.positionIDLst.AddRange(members);
            // A second run puts fresh groups in place of the old ones, so those with an unlock row
            // are closed until enabled again.
            outCityLandGroupDic[members.Key] = group;
        }
    }

    /// <summary>Opens the groups in order, as far as the first unknown one.</summary>
    public void EnableLandGroups(List<int> hasOpenedGroupIdLst)
    {
        foreach (var id in hasOpenedGroupIdLst)
        {
            // Called before the check so that the unknown id is logged. With 1, 99, 2 and no group
            // 99, it opens 1, logs 99 and leaves 2 as it was.
            EnableLandGroup(id);
            if (!outCityLandGroupDic.ContainsKey(id))
                return;
        }
    }

    public void EnableLandGroup(int groupID)
    {
        if (outCityLandGroupDic.TryGetValue(groupID, out var group))
            group.bOpen = true;
        else
            Debuger.LogError(
                "ServerDataMgr EnableLandGroup() No Find Correct ID!" + groupID.ToString(CultureInfo.InvariantCulture)
            );
    }

    public bool IsLandGroupOpenByID(int landGroupID) =>
        FindGroup(landGroupID, nameof(IsLandGroupOpenByID))?.bOpen ?? false;

    /// <summary>The number of slots in the group; -1 for an unknown one.</summary>
    public int GetGridNumByLandGroupID(int landGroupID) =>
        FindGroup(landGroupID, nameof(GetGridNumByLandGroupID))?.positionIDLst.Count ?? -1;

    /// <summary>
    /// The group's own list, not a copy: changing it changes the group. Null for an unknown id.
    /// </summary>
    public List<int>? GetGridLstByLandGroupID(int landGroupID) =>
        FindGroup(landGroupID, nameof(GetGridLstByLandGroupID))?.positionIDLst;

    public List<int> GetEnabledLandGroupLst() => GroupIds(isOpen: true);

    public List<int> GetDisabledLandGroupLst() => GroupIds(isOpen: false);

    public List<int> GetEnabledPosIDLst() => SlotIds(isOpen: true);

    public List<int> GetDisabledPosIDLst() => SlotIds(isOpen: false);

    public int GetExtraLandGroupOpenAmt() =>
        outCityLandGroupDic.Values.Count(group => group.bOpen && group.areaID == ExtraArea);

    List<int> GroupIds(bool isOpen) =>
        [.. outCityLandGroupDic.Where(each => each.Value.bOpen == isOpen).Select(each => each.Key)];

    /// <summary>
    /// Slots come group by group, in the order in which the slot table first names each group.
    /// </summary>
    List<int> SlotIds(bool isOpen) => [.. GroupIds(isOpen).SelectMany(id => outCityLandGroupDic[id].positionIDLst)];

    OutCityLandGroup? FindGroup(int id, string query)
    {
        if (!outCityLandGroupDic.TryGetValue(id, out var group))
            Debuger.LogError(
                string.Create(CultureInfo.InvariantCulture, $"ServerDataMgr {query}() No Find Key Data!{id}")
            );
        return group;
    }
}
