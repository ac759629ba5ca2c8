using Vornal.PB.Proto;

/// <summary>The player's technologies.</summary>
public class TechMgr : Singleton<TechMgr>
{
    /// <summary>The research under way, read from the university; 0 and none when it is idle.</summary>
    public void GetResearchingInfo(out int researchId, out Progress? workProgress)
    {
        var university = ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.University);
        (researchId, workProgress) = university is { build_state: BuildInfo.BuildState.PRODUCING }
            ? (university.produce_cfg_id, university.working_progress)
            : (0, null);
    }
}
