using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The talent trees' rows, the three talent groups as the server last listed them, the group that the talent window
/// shows, the last study, and which active skills may be used, run or cool down. Only <see cref="LordTalentProxy"/>
/// writes the server's part; the store decides no rule of the game.
/// </summary>
public class LordTalentDataCenter : Singleton<LordTalentDataCenter>
{
    public readonly Dictionary<int, TalentGroupTypePB> talentGroupTypeDataDic = [];
    public readonly Dictionary<int, TalentTechTypePB> fightTalentDataDic = [];
    public readonly Dictionary<int, TalentTechTypePB> growthTalentDataDic = [];
    public readonly Dictionary<int, TalentTechTypePB> assistTalentDataDic = [];

    /// <summary>The talent window is to open scrolled to one talent.</summary>
    public bool isInitiativeSkillShow;

    public int activeGroupID { get; set; }

    /// <summary>The group that the talent window shows and that its requests name; 0 while it is closed.</summary>
    public int curGroupID;

    public bool isGroup1Open,
        isGroup2Open,
        isGroup3Open;
    public int group1TalentPoint,
        group2TalentPoint,
        group3TalentPoint;
    public readonly List<int> group1TalentNumList = [0, 0, 0];
    public readonly List<int> group2TalentNumList = [0, 0, 0];
    public readonly List<int> group3TalentNumList = [0, 0, 0];
    public readonly Dictionary<int, TalentTechInfo> group1TalentDataDic = [];
    public readonly Dictionary<int, TalentTechInfo> group2TalentDataDic = [];
    public readonly Dictionary<int, TalentTechInfo> group3TalentDataDic = [];

    public int studyTalentID { get; set; }
    public int studyTalentLevel { get; set; }

    public readonly List<int> enabledSkillList = [];
    public readonly Dictionary<int, ActiveSkillInfo> engagedSkillDic = [];
    public readonly Dictionary<int, ActiveSkillInfo> coolingSkillDic = [];

    /// <summary>Reads the rows once a run: later calls add nothing, even after the tables were loaded again.</summary>
    public void InitTalentData()
    {
        if (talentGroupTypeDataDic.Count == 0)
            foreach (var row in TableDataMgr.GetTable<TalentGroupTypeTable>().GetAllData())
                talentGroupTypeDataDic.TryAdd(row.ID, row);
        if (fightTalentDataDic.Count + growthTalentDataDic.Count + assistTalentDataDic.Count > 0)
            return;
        var trees = TableDataMgr.GetTable<TalentTechTypeTable>();
        foreach (
            var (tree, map) in new[] { (1, fightTalentDataDic), (2, growthTalentDataDic), (3, assistTalentDataDic) }
        )
        foreach (var row in trees.GetDataByTalentTree(tree))
            map.TryAdd(row.ID, row);
    }

    /// <summary>A group that the answer leaves out keeps its flag and points, with no talents.</summary>
    public void UpdateTalentListData(List<TalentGroupInfo> groups)
    {
        if (curGroupID == 0)
            curGroupID = activeGroupID;
        for (var group = 1; group <= 3; group++)
        {
            MapOf(group).Clear();
            var sums = SumsOf(group);
            for (var tree = 0; tree < 3; tree++)
                sums[tree] = 0;
        }
        foreach (var info in groups)
        {
            SetOpen(info.group_id, info.is_open);
            SetPoints(info.group_id, info.remain_tech_point);
            var map = MapOf(info.group_id);
            foreach (var tech in info.active_tech_list)
            {
                // A talent listed twice in one group counts once, as the first entry says.
                if (map.TryAdd(tech.tech_id, tech))
                    UpdateTalentTypeNum(info.group_id, tech.tech_id, tech.level);
            }
        }
    }

    /// <summary>Adds a level to the sum of its talent's tree, which the id's hundreds tell.</summary>
    public void UpdateTalentTypeNum(int group, int id, int level)
    {
        if (group is < 1 or > 3 || id is < 100 or > 399)
            return;
        SumsOf(group)[id / 100 - 1] += level;
    }

    public List<int> GetTalentTypeNumList(int group) => group is >= 1 and <= 3 ? SumsOf(group) : [];

    public int GetCurGroupTalentPoint(int group) =>
        group switch
        {
            1 => group1TalentPoint,
            2 => group2TalentPoint,
            3 => group3TalentPoint,
            _ => -1,
        };

    public List<TalentTechInfo> GetGroupTalentDataList(int group) => [.. MapOf(group).Values];

    public void UpdateTalentDicDataByID(TalentStudyResp resp)
    {
        if (resp.group_id is < 1 or > 3)
            return;
        if (MapOf(resp.group_id).TryGetValue(resp.tech_id, out var tech))
            tech.level = resp.level;
        SetPoints(resp.group_id, resp.remain_tech_point);
    }

    /// <summary>Null while the talent is locked in that group.</summary>
    public TalentTechInfo? GetTalentDicDataByID(int group, int id) => MapOf(group).GetValueOrDefault(id);

    public bool IsGroupOpen(int group) =>
        group switch
        {
            1 => isGroup1Open,
            2 => isGroup2Open,
            3 => isGroup3Open,
            _ => false,
        };

    public TalentGroupTypePB? GetTalentGroupTypeDataByIndex(int index) =>
        At(talentGroupTypeDataDic, index, "GetTalentGroupTypeDataByIndex");

    public TalentTechTypePB? GetFightTalentDataByIndex(int index) =>
        At(fightTalentDataDic, index, "GetFightTalentDataByIndex");

    public TalentTechTypePB? GetGrowthTalentDataByIndex(int index) =>
        At(growthTalentDataDic, index, "GetResourceTalentDataByIndex");

    public TalentTechTypePB? GetAssistTalentDataByIndex(int index) =>
        At(assistTalentDataDic, index, "GetAssistTalentDataByIndex");

    public int GetFightTalentCount() => fightTalentDataDic.Count;

    public int GetGrowthTalentCount() => growthTalentDataDic.Count;

    public int GetAssistTalentCount() => assistTalentDataDic.Count;

    /// <summary>The first entry of a skill that a list names twice wins.</summary>
    public void UpdateActiveSkillData(EnableActiveSkillLstResp resp)
    {
        enabledSkillList.Clear();
        engagedSkillDic.Clear();
        coolingSkillDic.Clear();
        enabledSkillList.AddRange(resp.enabled_skill_lst);
        foreach (var info in resp.engaged_skill_lst)
            engagedSkillDic.TryAdd(info.skill_id, info);
        foreach (var info in resp.cooling_skill_lst)
            coolingSkillDic.TryAdd(info.skill_id, info);
    }

    public ActiveSkillInfo? GetEngagedSkillData(int id) => engagedSkillDic.GetValueOrDefault(id);

    public ActiveSkillInfo? GetCoolingSkillData(int id) => coolingSkillDic.GetValueOrDefault(id);

    public bool IsSkillActive(int id) => enabledSkillList.Contains(id);

    static T? At<T>(Dictionary<int, T> rows, int index, string getter)
        where T : class
    {
        if (index < 0 || index >= rows.Count)
        {
            Debuger.LogError("LordTalentDataCenter " + getter + "() index more than border");
            return null;
        }
        return rows.Values.ElementAt(index);
    }

    /// <summary>Group 1 and 2 are their own; every other id falls to group 3.</summary>
    Dictionary<int, TalentTechInfo> MapOf(int group) =>
        group switch
        {
            1 => group1TalentDataDic,
            2 => group2TalentDataDic,
            _ => group3TalentDataDic,
        };

    List<int> SumsOf(int group) =>
        group switch
        {
            1 => group1TalentNumList,
            2 => group2TalentNumList,
            _ => group3TalentNumList,
        };

    void SetOpen(int group, bool open)
    {
        switch (group)
        {
            case 1:
                isGroup1Open = open;
                break;
            case 2:
                isGroup2Open = open;
                break;
            default:
                isGroup3Open = open;
                break;
        }
    }

    void SetPoints(int group, int points)
    {
        switch (group)
        {
            case 1:
                group1TalentPoint = points;
                break;
            case 2:
                group2TalentPoint = points;
                break;
            default:
                group3TalentPoint = points;
                break;
        }
    }
}
