using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The lord's attributes as the profile groups them, their values that were last asked for (the pushed ones are in
/// <see cref="ServerDataMgr"/>), and the name and portrait chosen but not yet confirmed.
/// </summary>
public class LordDataCenter : Singleton<LordDataCenter>
{
    readonly List<int> resAttrIndexLst = [];
    readonly List<int> developAttrIndexLst = [];
    readonly List<int> militaryAttrIndexLst = [];
    readonly List<int> defendAttrIndexLst = [];
    readonly List<int> totalAttrList = [];
    readonly Dictionary<int, int> heroAttrDic = [];

    string lordName = "";
    int lordIconID;

    /// <summary>True while the portrait window is open.</summary>
    public bool isLordChangeIcon { get; set; }

    /// <summary>True while the rename window is open.</summary>
    public bool isLordChangeName { get; set; }

    /// <summary>Whether the next description of the lord opens the detail window.</summary>
    public bool isOpenLordDetailWindow { get; set; }

    /// <summary>Asks quick buy-and-use for packs of experience, with the bar given.</summary>
    public static QuickBuyMsgBody ExperienceOffer(int level, int exp, int needed) =>
        new((int)ItemSubType.LordExp)
        {
            lvlUpVO = new()
            {
                curLevel = level,
                curExpNum = exp,
                curMaxExp = needed,
            },
        };

    /// <summary>Sorts the profile's attributes into their four groups, once.</summary>
    public void InitAttrID()
    {
        if (totalAttrList.Count > 0)
            return;
        foreach (var row in TableDataMgr.GetTable<AttributeTable>().GetDataByViewType(1))
        {
            if (GroupOf(row.Type) is { } group)
                group.Add(row.ID);
            else
                Debuger.LogError("LordDataCenter InitAttrID() Exception Attr Type!");
            totalAttrList.Add(row.ID);
        }
    }

    /// <param name="type">1 resources, 2 development, 3 military, 4 defence.</param>
    public List<int>? GetAttrList(int type)
    {
        if (GroupOf(type) is { } group)
            return group;
        Debuger.LogError("LordDataCenter GetAttrLst() Exception Attr Type!");
        return null;
    }

    public List<int> GetTotalList() => totalAttrList;

    public void UpdateHeroAttrDic(List<AttrKV> attrs)
    {
        heroAttrDic.Clear();
        attrs.ForEach(pair => heroAttrDic[pair.id] = pair.value);
    }

    public bool GetHeroAttrByID(int id, out int value) => heroAttrDic.TryGetValue(id, out value);

    public void UpdateLordName(string name) => lordName = name;

    public string GetLordName() => lordName;

    public void UpdateLordIconID(int id) => lordIconID = id;

    public int GetLordIconID() => lordIconID;

    public void UpdateChangeNameState(bool isOpen) => isLordChangeName = isOpen;

    public void UpdateChangeIconState(bool isOpen) => isLordChangeIcon = isOpen;

    List<int>? GroupOf(int type) =>
        type switch
        {
            1 => resAttrIndexLst,
            2 => developAttrIndexLst,
            3 => militaryAttrIndexLst,
            4 => defendAttrIndexLst,
            _ => null,
        };
}
