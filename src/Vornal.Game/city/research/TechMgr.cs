using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's technologies. Only the server changes their levels and states.</summary>
public class TechMgr : Singleton<TechMgr>
{
    /// <summary>In the order of the main window.</summary>
    public static readonly IReadOnlyList<int> CfgTreeList = [3, 2, 4, 5, 6];

    /// <summary>The keys of their names.</summary>
    public static readonly IReadOnlyList<string> CfgTreeDescList =
    [
        "Resources",
        "Development",
        "Defense",
        "Military",
        "Medical",
    ];

    readonly OrderedDictionary<int, Tech> teches = [];
    bool bInit;

    /// <summary>0 while the university is idle.</summary>
    public int ResearchingTechId => Researching?.produce_cfg_id ?? 0;

    static BuildInfo? University => ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.University);

    static BuildInfo? Researching => University is { build_state: BuildInfo.BuildState.PRODUCING } busy ? busy : null;

    public void Init()
    {
        if (!bInit)
            Decode();
        bInit = true;
    }

    public void Decode()
    {
        foreach (var row in TableDataMgr.GetTable<TechTypeTable>().GetAllData())
            teches.TryAdd(row.TechID, new Tech(row));
    }

    public Tech? GetTech(int techId)
    {
        if (!teches.TryGetValue(techId, out var tech))
            Debuger.LogError("tech not find---->" + techId.ToString(CultureInfo.InvariantCulture));
        return tech;
    }

    /// <summary>The university's id; 0 when the city has none.</summary>
    public int GetResearBuildId() => University?.id ?? 0;

    /// <summary>The research under way, read from the university; 0 and none when it is idle.</summary>
    public void GetResearchingInfo(out int researchId, out Progress? workProgress) =>
        (researchId, workProgress) = (ResearchingTechId, Researching?.working_progress);

    public List<int> GetActiveTrees() => [3, 2, 4, 5];

    public bool IsTreeActive(int tree) => GetActiveTrees().Contains(tree);

    public List<Tech> GetTechesByTree(int tree) => [.. teches.Values.Where(tech => tech.tree == tree)];

    /// <summary>An unknown tree gets the first one's name.</summary>
    public string GetTreeNameKey(int treeId) =>
        CfgTreeDescList[CfgTreeList.Index().FirstOrDefault(tree => tree.Item == treeId).Index];

    public string GetTreeName(int treeId) => UIUtil.XLAT(GetTreeNameKey(treeId));

    public string GetTreeIcon(int treeId) => string.Create(CultureInfo.InvariantCulture, $"tech_tree_icon_{treeId}");

    /// <summary>Stops at the first technology that the tables do not have.</summary>
    public void UpdateTechesData(List<TechInfo> infos)
    {
        foreach (var info in infos)
        {
            if (!teches.TryGetValue(info.tech_id, out var tech))
            {
                Debuger.LogError("tech id not fit!!!");
                return;
            }
            tech.UpdateData(info);
        }
    }

    public void UpdateOneTechData(TechInfo? info)
    {
        if (info == null)
            Debuger.LogError("!!!!");
        else
            teches.GetValueOrDefault(info.tech_id)?.UpdateData(info);
    }
}
