using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The alliance's research as the server tells it, the player's donation cool-down and the recommendation.</summary>
public class UnionTechMgr
{
    readonly OrderedDictionary<int, UnionTech> teches = [];
    Dictionary<int, List<int>> techDependency = [];
    bool bInit;

    /// <summary>The cool-down of donating, in server time.</summary>
    public int DonateBeginTime { get; private set; }
    public int DonateEndTime { get; private set; }
    public int DonateLimitTime { get; private set; }
    public bool serverCanDonate { get; private set; } = true;

    /// <summary>Whether the server has listed all the technologies since the model was made or cleared; a push tells of one.</summary>
    public bool IsListed { get; set; }

    /// <summary>The technology recommended to the members; 0 for none.</summary>
    public int RecommendTechId { get; set; }

    public bool CanDonate => DonateEndTime < TimeDataMgr.Instance.ServerTime || serverCanDonate;

    /// <summary>0 while none upgrades.</summary>
    public int UpgradingTechId =>
        teches.Values.FirstOrDefault(tech => tech.state == UnionTechState.InUpgrade)?.TechID ?? 0;

    /// <summary>Reads the tables, the first time after creation or after <see cref="Clear"/>.</summary>
    public void Init()
    {
        if (bInit)
            return;
        var rows = TableDataMgr.GetTable<UnionTechTypeTable>().GetAllData();
        foreach (var row in rows)
            teches.TryAdd(row.TechID, new UnionTech(row));
        DonateLimitTime = 3600;
        techDependency = rows.Select(row => row.TechID)
            .Distinct()
            .Select(id =>
                (id, parents: rows.Where(row => row.ChildNode.Contains(id)).Select(row => row.TechID).ToList())
            )
            .Where(each => each.parents.Count > 0)
            .ToDictionary(each => each.id, each => each.parents);
        bInit = true;
    }

    /// <summary>Forgets the alliance's research, after the player has left it.</summary>
    public void Clear()
    {
        teches.Clear();
        techDependency = [];
        (serverCanDonate, DonateBeginTime, DonateEndTime, DonateLimitTime, RecommendTechId) = (true, 0, 0, 0, 0);
        (bInit, IsListed) = (false, false);
    }

    public UnionTech? GetTech(int techId) => teches.GetValueOrDefault(techId);

    public List<UnionTech> GetTechesByTree(int tree) => [.. teches.Values.Where(tech => tech.tree == tree)];

    public List<int>? GetTechDependency(int techID) => techDependency.GetValueOrDefault(techID);

    /// <summary>The name of the first prerequisite that is not finished, or empty text.</summary>
    public string GetLockedDependency(int techID) =>
        GetTechDependency(techID)
            ?.Select(GetTech)
            .FirstOrDefault(parent => parent != null && parent.state != UnionTechState.FullLevel)
            ?.Name
        ?? "";

    public bool HasUPgradePermission() => UnionMemberDataCenter.Instance.CheckPerms((int)Permission.UpgradeResearch);

    /// <summary>Asks for an upgrade that can succeed, and says why one cannot.</summary>
    public void SendUpgrade(int techId)
    {
        if (GetTech(techId) is not { } tech)
        {
            Debuger.LogError("techid  error----->" + techId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (tech.state != UnionTechState.ToUpgrade)
            return;
        if (!HasUPgradePermission())
            UIMgr.Instance.Toast(UIUtil.XLAT("Error4"));
        else if (UpgradingTechId != 0)
            UIMgr.Instance.Toast(UIUtil.XLAT("Only one technology can be upgraded at the same time"));
        else
            UnionProxy.Instance.SendUnionTechLevelUpReq(tech.TechID);
    }

    /// <summary>Stops at the first technology that the tables do not have.</summary>
    public void UpdateAllTechData(List<UnionTechInfo> infos)
    {
        Init();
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

    public void UpdateOneTechData(UnionTechInfo? info)
    {
        Init();
        if (info == null)
        {
            Debuger.LogError("!!!!");
            return;
        }
        GetTech(info.tech_id)?.UpdateData(info);
    }

    public void UpdateDonateTime(int begin, int end, bool can) =>
        (DonateBeginTime, DonateEndTime, serverCanDonate) = (begin, end, can);
}
