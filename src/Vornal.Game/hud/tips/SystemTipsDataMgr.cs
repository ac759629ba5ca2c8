using Vornal.PB.Proto;
using Vornal.PB.Table;
using static Vornal.PB.Proto.BuildInfo;

/// <summary>What was last seen of the building on each position, for the system tips to compare a push with.</summary>
public class SystemTipsDataMgr : Singleton<SystemTipsDataMgr>
{
    /// <summary>Above every level, so that a position seen for the first time has not risen.</summary>
    public const int UnknownLevel = 10000;

    readonly Dictionary<int, BuildState> buildStateDic = [];
    readonly Dictionary<int, int> buildLevelDic = [];
    readonly Dictionary<int, int> soldierDic = [];
    readonly Dictionary<int, int> techDic = [];

    /// <inheritdoc cref="Toast.Queue"/>
    public Queue<int> ToastQueue => Toast.Queue;

    /// <summary>Whether the last request of its kind asked to finish at once.</summary>
    public bool isTrainSoldierAtOnce { get; set; }

    /// <inheritdoc cref="isTrainSoldierAtOnce"/>
    public bool isResearchTechAtOnce { get; set; }

    public void InitBuildLevelDic(List<BuildInfo> list)
    {
        foreach (var info in list)
        {
            if (TableDataMgr.GetTable<BuildLvTable>().GetData(info.config_id) is not { } row)
            {
                Debuger.LogError("build info is null");
                return;
            }
            UpdateLevelDicData(info.build_position, row.lv);
        }
    }

    public void UpdateStateDicData(int id, BuildState state) => buildStateDic[id] = state;

    public void UpdateLevelDicData(int id, int level) => buildLevelDic[id] = level;

    public void UpdateSoldierDicData(int id, int cfgID) => soldierDic[id] = cfgID;

    public void UpdateTechDicData(int id, int cfgID) => techDic[id] = cfgID;

    public BuildState GetStateDicData(int id) => buildStateDic.GetValueOrDefault(id);

    public int GetLevelDicData(int id) => buildLevelDic.GetValueOrDefault(id, UnknownLevel);

    public int GetSoldierDicData(int id) => soldierDic.GetValueOrDefault(id);

    public int GetTechDicData(int id) => techDic.GetValueOrDefault(id);

    public bool IsKeyExsitInStateDic(int id) => buildStateDic.ContainsKey(id);

    public bool IsKeyExsitInLevelDic(int id) => buildLevelDic.ContainsKey(id);

    public void RemoveSoldierDicData(int id) => soldierDic.Remove(id);

    public void RemoveTechDicData(int id) => techDic.Remove(id);

    public bool IsSoldierBuildType(int type) => (BuildType)type is >= BuildType.HallOfWar and <= BuildType.Chariot;

    public bool IsResearchBuildType(int type) => type == (int)BuildType.University;
}
