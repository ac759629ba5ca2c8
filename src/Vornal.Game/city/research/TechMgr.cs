using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The player's technologies.</summary>
public class TechMgr : Singleton<TechMgr>
{
    Dictionary<int, Tech> teches =>
        field ??= TableDataMgr.GetTable<TechTypeTable>().GetAllData().ToDictionary(row => row.TechID, _ => new Tech());

    public Tech? GetTech(int techId)
    {
        if (!teches.TryGetValue(techId, out var tech))
            Debuger.LogError("tech not find---->" + techId);
        return tech;
    }

    /// <summary>The research under way, read from the university; 0 and none when it is idle.</summary>
    public void GetResearchingInfo(out int researchId, out Progress? workProgress)
    {
        var university = ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.University);
        (researchId, workProgress) = university is { build_state: BuildInfo.BuildState.PRODUCING }
            ? (university.produce_cfg_id, university.working_progress)
            : (0, null);
    }
}
